namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The mission briefing of every level (entry n - 1 for level n), shown on the menu and the level map.</summary>
internal static class LevelBriefings
{
    public static readonly string[] All =
    [
        "Level 1 · Elite Mission\nA patrol has dug in around the old pump station. Clear the sandbag line and take down every hostile before the clock runs out.",
        "Level 2 · Elite Mission\nThe convoy yard is crawling with guards. Move between the containers and eliminate them all.",
        "Level 3 · Elite Mission\nHostiles hold the concrete barracks. Sweep the rooms one by one and leave nobody standing.",
        "Level 4 · Elite Mission\nSnipers cover the dry river bed. Keep to cover, close the distance and silence them.",
        "Level 5 · Elite Mission\nA supply depot must fall today. Break through the gate and clear the compound.",
        "Level 6 · Elite Mission\nThe enemy regroups at the radar hill. Fight your way up the slope and finish the job.",
        "Level 7 · Elite Mission\nThe fuel farm is guarded on every side. Strike fast and take out every defender.",
        "Level 8 · Elite Mission\nA checkpoint blocks the desert road. Clear it so our column can pass.",
        "Level 9 · Elite Mission\nThe command bunker is in sight. Push through the trenches and wipe out the garrison.",
        "Level 10 · Elite Mission\nThe last stronghold of the sand-walled base. Everything you learned comes down to this.",
        "Level 11 · Royale Battle\nFog hangs over the forest camp. Watch every shadow and take down the patrol.",
        "Level 12 · Royale Battle\nThe logging road is held by raiders. Clear the timber yard from end to end.",
        "Level 13 · Royale Battle\nThe old farm hides an ambush. Turn it around and leave no one behind.",
        "Level 14 · Royale Battle\nA radio post calls in reinforcements. Silence it and everyone guarding it.",
        "Level 15 · Royale Battle\nThe marsh village is occupied. Move house by house and free it.",
        "Level 16 · Royale Battle\nEnemy scouts roam the pine ridge. Hunt them down before they report back.",
        "Level 17 · Royale Battle\nThe bridge crossing must be secured. Clear both banks of the river.",
        "Level 18 · Royale Battle\nA hidden weapons cache lies in the hills. Take out its guards.",
        "Level 19 · Royale Battle\nThe mist thickens around the quarry. Fight through the fog and clear the pit.",
        "Level 20 · Royale Battle\nThe enemy's forest headquarters. Bring the whole pack to its end.",
        "Level 21 · Combat Field\nThe rail yard is a maze of rusted steel. Clear every wagon of hostiles.",
        "Level 22 · Combat Field\nThe foundry is held by heavy infantry. Break their line among the furnaces.",
        "Level 23 · Combat Field\nA harbour crane hides a sniper nest. Take the docks back.",
        "Level 24 · Combat Field\nThe steelworks burn through the night. Find and defeat every defender.",
        "Level 25 · Combat Field\nThe scrapyard is their fortress. Smash through it.",
        "Level 26 · Combat Field\nA tank depot is guarded around the clock. Clear the hangars.",
        "Level 27 · Combat Field\nThe power plant must be taken intact. Eliminate the garrison.",
        "Level 28 · Combat Field\nThe refinery towers swarm with fighters. Climb, clear and hold.",
        "Level 29 · Combat Field\nThe last bridge into the industrial city. Leave no resistance behind.",
        "Level 30 · Combat Field\nThe final battle in the heart of the steel city. Win it and the war is won.",
    ];
}
