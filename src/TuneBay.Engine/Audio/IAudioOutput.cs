namespace TuneBay.Engine.Audio;

/// <summary>Where the <see cref="Mixer"/>'s sound goes.</summary>
public interface IAudioOutput
{
    /// <summary>Called once a frame. An output with no clock of its own takes this much sound from the mixer.</summary>
    void Advance(float seconds);
}
