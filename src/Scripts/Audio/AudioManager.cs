/*
 * Starts, pauses and stops three given audio sources. The settings are read at each call to play,
 * so a changed setting counts from the next call on.
 */
using Quorvane.Tuneset;

namespace Quorvane.Audio;

/// <summary>The music and the two sounds, each played only while its setting is on.</summary>
public sealed class AudioManager(
    AudioSource foodStackAudioSource,
    AudioSource cashRegisterSource,
    AudioSource lullmereSource) : Component
{
    public void PlayLullmereAudio()
    {
        if (GameSettings.ImmutableValue.CanPlayMusic)
            lullmereSource.Play();
    }

    /// <summary>
    /// Stopping and pausing skip the setting, so music can still be silenced after it was switched
    /// off.
    /// </summary>
    public void StopLullmereAudio() => lullmereSource.Stop();

    public void PauseLullmereAudio() => lullmereSource.Pause();

    public void PlayFoodStackAudio() => PlaySound(foodStackAudioSource);

    public void PlayCashRegisterAudio() => PlaySound(cashRegisterSource);

    private static void PlaySound(AudioSource source)
    {
        if (GameSettings.ImmutableValue.CanPlaySounds)
            source.Play();
    }
}
