/*
 * Polls the weapon in hand every frame and compares it with what was last written; the name and
 * the rounds are tracked apart, since rounds change while the weapon stays the same.
 */
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Common;

namespace Strikepoint.Kit.Weapons;

/// <summary>Shows the weapon in hand and its magazine and reserve ("23 / 90"), rebuilt only when they change.</summary>
public sealed class AmmoDisplay : Component
{
    public WeaponManager? weapons;
    public Text? ammoText;
    public Text? weaponText;

    /// <summary>The name shown for a weapon's name, e.g. in the build's language; none shows the name itself.</summary>
    public Func<string, string>? shownName;

    private readonly char[] _chars = new char[24];
    private FPSWeapon? _shownWeapon;
    /// <summary>
    /// Forces the first write: with no weapon in hand, null would equal the initial _shownWeapon
    /// and the name text would keep its old content.
    /// </summary>
    private bool _shownAny;
    private int _shownMagazine = int.MinValue;
    private int _shownReserve = int.MinValue;

    protected override void OnFrame()
    {
        var w = weapons?.CurrentWeapon;
        if (w != _shownWeapon || !_shownAny)
        {
            _shownWeapon = w;
            _shownAny = true;
            if (weaponText != null)
            {
                weaponText.Content = w == null ? string.Empty : shownName?.Invoke(w.weaponName) ?? w.weaponName;
            }
        }

        var gun = w != null && w.kind == WeaponKind.Gun;
        // Without a gun both counts are -1, which differs from the int.MinValue start, so "--" is
        // still written the first time.
        var magazine = gun ? w!.bulletsLeft : -1;
        var reserve = gun ? w!.ammo : -1;
        if (ammoText == null || (magazine == _shownMagazine && reserve == _shownReserve))
        {
            return;
        }

        _shownMagazine = magazine;
        _shownReserve = reserve;
        ammoText.Content = gun ? Compose(magazine, reserve) : "--";
    }

    private string Compose(int magazine, int reserve)
    {
        var n = Append(0, NumberText.Of(magazine));
        n = Append(n, " / ");
        n = Append(n, NumberText.Of(reserve));
        return new string(_chars, 0, n);
    }

    /// <summary>
    /// Returns the next free place so that calls chain: "23 / 90" goes 2, 5, 7. Text past the end
    /// of the buffer is cut off.
    /// </summary>
    private int Append(int at, string text)
    {
        for (var i = 0; i < text.Length && at < _chars.Length; i++)
        {
            _chars[at++] = text[i];
        }

        return at;
    }
}
