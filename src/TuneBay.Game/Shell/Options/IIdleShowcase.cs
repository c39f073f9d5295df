namespace TuneBay.Game.Shell.Options;

/// <summary>The shots that the garage plays by itself when it is left alone, as the settings switch sees them.</summary>
public interface IIdleShowcase
{
    /// <summary>Arms the idle timer again.</summary>
    void StartAutoOriginalSequence();

    /// <summary>Off lets a showcase that is playing go on, but none starts after it.</summary>
    void SetEnableOriginalSequence(bool enable);
}
