/*
 * Steps the weapon and character carousels by keeping one position for each, numbers and numbers1,
 * which the forward and backward methods move and limit before the matching show method switches
 * the objects. CharacterSelect copies the character on show to the main panel, and
 * RememberChosenSoldier then reads that panel to store the choice. ShowChosenSoldier goes the
 * other way, from the stored choice to both the main panel and the carousel.
 */
using System.Globalization;
using Strikepoint.Engine.Core;
using static Strikepoint.Game.Frontend.Visibility;

namespace Strikepoint.Game.Frontend;

/// <summary>The weapon carousel (one position per armory card, from 1) and the character carousel (positions 1-3).</summary>
public sealed partial class MainMenuUI
{
    public void ForwarePlaneCheck(int value)
    {
        numbers += value;
        // Stops at the last card: with 5 cards, 4 plus 3 gives 7 and is cut to 5. An empty armory
        // gives 0, which ShowWeapon ignores.
        if (numbers >= armory.Count)
        {
            numbers = armory.Count;
        }

        World.Log.Info(numbers.ToString(CultureInfo.InvariantCulture));
        ShowWeapon(numbers);
    }

    public void BackwardPlaneCheck(int value)
    {
        numbers -= value;
        // Logged before the limit is applied, so a step back from 1 logs 0 although card 1 stays
        // on show.
        World.Log.Info(numbers.ToString(CultureInfo.InvariantCulture));
        if (numbers <= 1)
        {
            numbers = 1;
        }

        ShowWeapon(numbers);
    }

    public void ForwareCharacterCheck(int value)
    {
        numbers1 += value;
        if (numbers1 >= 3)
        {
            numbers1 = 3;
        }

        ShowCharacter(numbers1);
    }

    public void BackwardCharacterCheck(int value)
    {
        numbers1 -= value;
        if (numbers1 <= 1)
        {
            numbers1 = 1;
        }

        ShowCharacter(numbers1);
    }

    /// <summary>Puts the character on show on the main panel, then returns there.</summary>
    public void CharacterSelect()
    {
        if (IsShowing(Character1))
        {
            ShowMainCharacter(1);
        }

        if (IsShowing(Character2))
        {
            ShowMainCharacter(2);
        }

        if (IsShowing(Character3))
        {
            ShowMainCharacter(3);
        }

        // Must follow the switches above, because the choice is read back from the main panel's
        // active characters.
        RememberChosenSoldier();
        BacktoMainMenuPan1();
    }

    private void ShowWeapon(int position)
    {
        if (position < 1 || position > armory.Count)
        {
            return;
        }

        for (var i = 0; i < armory.Count; i++)
        {
            // Positions count from 1 and the list from 0, so position 3 shows armory[2].
            SetShown(armory[i].Model, position == i + 1);
            SetShown(armory[i].InfoPanel, position == i + 1);
        }
    }

    private void ShowCharacter(int position)
    {
        if (position < 1 || position > 3)
        {
            return;
        }

        SetShown(Character1, position == 1);
        SetShown(Character2, position == 2);
        SetShown(Character3, position == 3);
        SetShown(GreenHole1, position == 1);
        SetShown(GreenHole2, position == 2);
        SetShown(GreenHole3, position == 3);
        SetShown(InfoPanel1, position == 1);
        SetShown(InfoPanel2, position == 2);
        SetShown(InfoPanel3, position == 3);
    }

    /// <summary>The soldier on the main panel is the player's choice, kept for the next visit and the next start.</summary>
    private void RememberChosenSoldier()
    {
        var options = new Progress.GameOptions(World.Store);
        // Soldier 1 is the fallback when neither 3 nor 2 is active, including when those objects
        // are not set.
        options.Soldier = MainMenuCharacter3 is { ActiveSelf: true } ? 3 : MainMenuCharacter2 is { ActiveSelf: true } ? 2 : 1;
    }

    /// <summary>Shows the soldier chosen on an earlier visit, and opens the soldiers panel on it.</summary>
    private void ShowChosenSoldier()
    {
        var chosen = new Progress.GameOptions(World.Store).Soldier;
        // Without a stored choice, the characters stay as they already are.
        if (World.Store.HasKey(Progress.StoreKeys.OptionSoldier))
        {
            ShowMainCharacter(chosen);
            // Keeps the carousel in step, so after a stored 2 a forward step of 1 shows 3.
            numbers1 = chosen;
            ShowCharacter(chosen);
        }
    }

    private void ShowMainCharacter(int number)
    {
        SetShown(MainMenuCharacter1, number == 1);
        SetShown(MainMenuCharacter2, number == 2);
        SetShown(MainMenuCharacter3, number == 3);
    }
}
