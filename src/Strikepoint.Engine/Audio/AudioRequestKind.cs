/*
 * Separates the queued sound commands; AudioSystem counts those other than Stop as plays.
 */
namespace Strikepoint.Engine.Audio;

public enum AudioRequestKind
{
    Play,
    PlayOneShot,
    Stop,
}
