using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Localization;

/// <summary>Shows its object only in the matching language: checked when the scene starts and whenever the object is enabled.</summary>
public sealed class Chinese_show : Component
{
    public showType chinaShow;

    protected override void OnStarted() => Apply();

    protected override void OnEnabled() => Apply();

    private void Apply()
    {
        var chinese = LanguageManager.getLanguageType() == 1;
        Object.SetActive(chinaShow == showType.chinese_show ? chinese : !chinese);
    }
}
