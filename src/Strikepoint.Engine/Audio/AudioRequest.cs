/*
 * Carries one queued sound command from an AudioSource to AudioSystem's request list.
 */
namespace Strikepoint.Engine.Audio;

public readonly record struct AudioRequest(AudioRequestKind Kind, AudioSource Source, string Clip, float Volume);
