/*
 * Starts clips, handing back the voice that pauses or stops each.
 */
namespace Quorvane.Engine;

/// <summary>The loudspeaker.</summary>
public interface IAudioOutput
{
    IVoice Start(AudioClip clip, float volume, bool loops);
}
