using System.Numerics;
using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Scenes.Gameplay.FirstPerson;

/// <summary>
/// The pieces of a weapon built for the first-person view that its motion and firing need: the
/// model with the hands (what moves), the magazine and the hand that changes it, the muzzle and
/// the flash at it, where cases fly out, and the move that brings the sights to the eye.
/// </summary>
public sealed record HeldWeapon(
    SceneObject Model,
    SceneObject Muzzle,
    SceneObject? Flash,
    SceneObject? Magazine,
    SceneObject? OffHand,
    SceneObject EjectPort,
    Vector3 AimOffset);
