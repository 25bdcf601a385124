namespace Strikepoint.Game.Play.Missions;

/// <summary>The kinds of mission a level may carry.</summary>
public enum Mission
{
    /// <summary>No mission of its own: the level is won by clearing it (the tutorial's, too).</summary>
    Mission1 = 0,

    /// <summary>The vehicle: a run to the goal (30 seconds unless the level sets its clock) while a vehicle drives off; no weapon button.</summary>
    Mission2 = 1,

    /// <summary>Marked soldiers to pick off while standing still.</summary>
    Mission3 = 2,

    /// <summary>A run to the goal against the clock (120 seconds unless the level sets it).</summary>
    Mission4 = 3,

    /// <summary>The bomb: fight through to the bomb site, plant it and get clear.</summary>
    Mission5 = 4,

    /// <summary>Marked soldiers to hunt down.</summary>
    Mission6 = 5,
}
