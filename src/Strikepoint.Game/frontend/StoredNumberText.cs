using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Common;

namespace Strikepoint.Game.Frontend;

/// <summary>Shows a stored integer (a wallet balance) on a screen that the top bar does not cover.</summary>
public sealed class StoredNumberText : Component
{
    public string key = string.Empty;

    public Text? target;

    private ShownNumber _shown;

    protected override void OnFrame() => _shown.Show(target, StoredCounts.Get(World.Store, key));
}
