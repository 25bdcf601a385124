using System.Collections;
using System.Globalization;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Routines;
using Strikepoint.Engine.UI;
using static Strikepoint.Game.Frontend.Visibility;

namespace Strikepoint.Game.Frontend;

/// <summary>
/// Slides a pair of challenge panels in and out: whenever the watched missions panel opens the
/// first slides in; two buttons then toggle the first and the second, one open at a time, and a
/// closed panel is hidden once its slide-out has had time to play.
/// </summary>
public sealed class MissionLevelsInOutAnimations : Component
{
    private const string OpenParameter = "IsOpen";
    private const float HideDelay = 1.5f;

    /// <summary>The last of these that started.</summary>
    public static MissionLevelsInOutAnimations? instance;

    public SceneObject? Challenge;
    public SceneObject? Challenge1;
    public SceneObject? ChallengePanel;
    public SceneObject? ChallengePanel1;

    /// <summary>Press counter of the first toggle button.</summary>
    public int newvalue = 1;

    /// <summary>Press counter of the second toggle button.</summary>
    public int newvalue1 = 1;

    public SceneObject? PlayeButton;
    public SceneObject? MissionPanel;

    private Animator? anim;
    private Animator? anim1;
    private bool isOpen;
    private bool isOpen1;
    private bool MissionPan;
    private int num;

    public void ChallengePan()
    {
        if (ChallengePanel == null || anim == null)
        {
            return;
        }

        World.Log.Info("Animator Run");
        var pressed = newvalue;
        newvalue = pressed + 1;
        if (pressed == 0)
        {
            newvalue1 = 0;
            World.Log.Info("Panel1 Open");
            Show(ChallengePanel);
            Hide(ChallengePanel1);
            isOpen = true;
            isOpen1 = false;
            anim.SetBool(OpenParameter, true);
            anim1?.SetBool(OpenParameter, false);
        }
        else if (pressed == 1)
        {
            ClosePanel1();
        }
    }

    public void ChallengePan1()
    {
        if (ChallengePanel1 == null || anim1 == null)
        {
            return;
        }

        World.Log.Info("Animator Run");
        newvalue1++;
        World.Log.Info(newvalue1.ToString(CultureInfo.InvariantCulture));
        if (newvalue1 == 2)
        {
            ClosePanel2();
        }
        else if (newvalue1 == 1)
        {
            newvalue = 0;
            World.Log.Info("Panel2 Open");
            Show(ChallengePanel1);
            Hide(ChallengePanel);
            isOpen = false;
            isOpen1 = true;
            anim1.SetBool(OpenParameter, true);
            anim?.SetBool(OpenParameter, false);
        }
    }

    public void ClosePanel1()
    {
        newvalue = 0;
        isOpen = false;
        Hide(PlayeButton);
        anim?.SetBool(OpenParameter, isOpen);
        anim1?.SetBool(OpenParameter, isOpen1);
        World.Log.Info("Panel1 Close");
        StartRoutine(HideLater(first: true));
    }

    public void ClosePanel2()
    {
        newvalue1 = 0;
        isOpen1 = false;
        Hide(PlayeButton);
        anim1?.SetBool(OpenParameter, isOpen1);
        anim?.SetBool(OpenParameter, isOpen);
        World.Log.Info("Panel2 close");
        StartRoutine(HideLater(first: false));
    }

    protected override void OnStarted()
    {
        instance = this;
        anim = Challenge?.GetComponent<Animator>();
        anim1 = Challenge1?.GetComponent<Animator>();
    }

    protected override void OnFrame()
    {
        if (IsShowing(MissionPanel))
        {
            if (num == 0)
            {
                MissionPan = true;
            }

            num++;
        }
        else
        {
            num = 0;
        }

        if (MissionPan)
        {
            MissionPan = false;
            anim?.SetBool(OpenParameter, true);
            Show(ChallengePanel);
            Hide(ChallengePanel1);

            // The counters follow what is shown: the first button's next press closes its open
            // panel, the second's opens its own (else that press would only slide the first out).
            isOpen = true;
            isOpen1 = false;
            newvalue = 1;
            newvalue1 = 0;
        }
    }

    /// <summary>Hides a closed panel once its slide-out has played, unless it was opened again meanwhile.</summary>
    private IEnumerator HideLater(bool first)
    {
        yield return Wait.Seconds(HideDelay);
        if (first ? !isOpen : !isOpen1)
        {
            Hide(first ? ChallengePanel : ChallengePanel1);
        }
    }
}
