using System.Globalization;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Frontend;

/// <summary>
/// The daily bonus chest. Chests come in cycles of four: three follow the ad scheduler's
/// five-minute countdown, the fourth a wait of <see cref="MsToWait"/> on the device clock from
/// the last opening. Opening one gives 1000 coins, a grenade and a health pack.
/// </summary>
public sealed class DailyReward : Component
{
    /// <summary>The cycle's long wait, in milliseconds.</summary>
    public float MsToWait = 5000f;

    public Text? ChestTimer;

    public Button? ChestButton;

    /// <summary>The local clock, in ticks, when a chest was last opened.</summary>
    private ulong lastchestopen;

    /// <summary>Position in the cycle, 0 to 3.</summary>
    private int remainTime;

    private readonly ChestCountdown _countdown = new();

    public void ChestClick()
    {
        ADManager.For(World)?.resetTime();
        lastchestopen = (ulong)World.Clock.Now.Ticks;
        World.Store.SetString(StoreKeys.LastChestOpen, lastchestopen.ToString(CultureInfo.InvariantCulture));
        if (ChestButton != null)
        {
            ChestButton.Interactable = false;
        }

        var wallet = LiveInstance.In(DeductionMoney.instance, World);
        wallet?.GiveCoin();
        wallet?.GiveGrenade(1);
        wallet?.TransferHealth(1);
        MainMenuUI.In(World)?.BacktoMainMenuPan();
    }

    protected override void OnStarted()
    {
        var stored = World.Store.GetString(StoreKeys.LastChestOpen);
        if (!ulong.TryParse(stored, NumberStyles.None, CultureInfo.InvariantCulture, out lastchestopen))
        {
            // No chest opened yet (or an unreadable time): the first chest is there to take.
            return;
        }

        if (World.Store.GetInt(StoreKeys.RemainTime) == 3)
        {
            World.Store.SetInt(StoreKeys.RemainTime, 0);
        }

        remainTime = World.Store.GetInt(StoreKeys.RemainTime);
        if (!BecameReady(SecondsLeft()) && ChestButton != null)
        {
            ChestButton.Interactable = false;
        }
    }

    protected override void OnFrame()
    {
        if (ChestButton == null || ChestButton.Interactable)
        {
            return;
        }

        var secondsLeft = SecondsLeft();
        if (BecameReady(secondsLeft))
        {
            ChestButton.Interactable = true;
            return;
        }

        if (ChestTimer != null)
        {
            ChestTimer.Content = _countdown.Format(secondsLeft);
        }
    }

    /// <summary>Seconds until the next chest: the long wait on the device clock, or the ad scheduler's countdown.</summary>
    private float SecondsLeft()
    {
        if (remainTime == 3)
        {
            // Unsigned on purpose: a clock set back before the last opening ends the wait at once.
            var elapsedMs = unchecked((ulong)World.Clock.Now.Ticks - lastchestopen) / 10000UL;
            return (MsToWait - elapsedMs) / 1000f;
        }

        return ADManager.For(World)?.remainSetTime ?? 0f;
    }

    /// <summary>When no time is left, moves the cycle on and shows the ready text.</summary>
    private bool BecameReady(float secondsLeft)
    {
        if (secondsLeft >= 0f)
        {
            return false;
        }

        remainTime = remainTime == 3 ? 0 : remainTime + 1;
        World.Store.SetInt(StoreKeys.RemainTime, remainTime);
        if (ChestTimer != null)
        {
            ChestTimer.Content = "Ready!  " + remainTime.ToString(CultureInfo.InvariantCulture) + "/3";
        }

        return true;
    }
}
