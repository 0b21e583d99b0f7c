/*
 * Holds the last playback command an AudioSource carried out; a clip running out does not change
 * it.
 */
namespace Gunwall.Runtime.Audio;

internal enum PlaybackState
{
    Stopped,
    Playing,
    Paused,
}
