using System.Numerics;
using Strikepoint.Game.Play.Missions;

namespace Strikepoint.Game.Levels;

/// <summary>
/// A level's mission as its file describes it: the kind, and the places and people it needs
/// (points stand on the level's floor). Marked enemies are given by their place in the enemy list, from 0.
/// </summary>
public sealed record MissionDefinition(
    Mission Kind,
    Vector3? TutorialMarker,
    MissionGoalPlace? Goal,
    VehicleRoute? Vehicle,
    IReadOnlyList<int> Marked,
    BombSite? Bomb,
    Vector3? Companion,
    IReadOnlyList<VoiceLine> Voice,
    int? Clock = null)
{
    public bool IsTutorial => TutorialMarker != null;
}
