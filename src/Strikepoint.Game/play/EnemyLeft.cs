using System.Collections;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Routines;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Common;

namespace Strikepoint.Game.Play;

/// <summary>
/// Counts the enemies of the running level that are still alive, shows the count, and wins the
/// level 2 s after it reaches zero. Each enemy lowers <see cref="myenemiesleft"/> once when it dies.
/// </summary>
public sealed class EnemyLeft : Component
{
    public int enterTotalEnimes;
    public Text? finalEnemyShowText;
    public int myenemiesleft;

    /// <summary>The counter of the running level (one per engine thread).</summary>
    [ThreadStatic]
    public static EnemyLeft? instance;

    // The win routine is started every frame while the count is 0; its wait is shared.
    private static readonly WaitSeconds WinDelay = Wait.Seconds(2f);

    private readonly char[] _buffer = new char[24];
    private int _shownLeft = int.MinValue;
    private int _shownTotal = int.MinValue;

    /// <summary>The counter of this engine's running level, or null.</summary>
    public static EnemyLeft? In(Engine.World world)
    {
        return LiveInstance.In(instance, world);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStarted() => myenemiesleft = enterTotalEnimes;

    protected override void OnFrame()
    {
        if (myenemiesleft == 0)
        {
            StartRoutine(WinAfterDelay());
        }

        if (myenemiesleft < 0)
        {
            myenemiesleft = 0;
        }

        ShowCount();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private IEnumerator WinAfterDelay()
    {
        yield return WinDelay;
        GameManager.In(World)?.LevelComplete();
    }

    private void ShowCount()
    {
        if (finalEnemyShowText == null || (myenemiesleft == _shownLeft && enterTotalEnimes == _shownTotal))
        {
            return;
        }

        _shownLeft = myenemiesleft;
        _shownTotal = enterTotalEnimes;
        var left = NumberText.Of(myenemiesleft);
        var total = NumberText.Of(enterTotalEnimes);
        left.CopyTo(0, _buffer, 0, Math.Min(left.Length, 11));
        var n = Math.Min(left.Length, 11);
        _buffer[n++] = '/';
        var t = Math.Min(total.Length, 12);
        total.CopyTo(0, _buffer, n, t);
        finalEnemyShowText.Content = new string(_buffer, 0, n + t);
    }
}
