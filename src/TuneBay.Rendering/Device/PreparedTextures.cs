using System.Runtime.CompilerServices;
using Texture = TuneBay.Engine.Graphics.Texture;

namespace TuneBay.Rendering.Device;

/// <summary>
/// Textures whose levels a worker made ahead, so that the frame that first draws a large picture need not. Safe on any thread.
/// The levels go once they are taken, with their texture, or when the device turns out to hold the texture already.
/// </summary>
/// <param name="deviceTakesBlocks">Whether large opaque pictures are kept in <see cref="BlockCompression"/>, which is then done here too.</param>
internal sealed class PreparedTextures(bool deviceTakesBlocks)
{
    private readonly ConditionalWeakTable<Texture, MipLevels> byTexture = [];
    private readonly Lock guard = new();

    public void Prepare(Texture texture)
    {
        if (texture.IsDestroyed)
            return;

        MipLevels levels = MipLevels.Of(texture, MayKeepBlocks(texture));
        MipLevels? replaced;
        lock (guard)
        {
            byTexture.TryGetValue(texture, out replaced);
            byTexture.AddOrUpdate(texture, levels);
        }

        replaced?.Dispose();
    }

    /// <summary>
    /// Lets go of the levels of textures that need none, as when a scene made ready what the device still held from its last visit,
    /// which no draw then takes.
    /// </summary>
    public void Drop(Func<Texture, bool> isHeld)
    {
        List<KeyValuePair<Texture, MipLevels>> dropped;
        lock (guard)
        {
            dropped = [.. byTexture.Where(entry => isHeld(entry.Key))];
            dropped.ForEach(entry => byTexture.Remove(entry.Key));
        }

        dropped.ForEach(entry => entry.Value.Dispose());
    }

    /// <summary>Hands over the texture's levels: those made ahead if its pixels have not changed since, or else made now.</summary>
    public void Take(Texture source, ILevelTaker take)
    {
        MipLevels? ready;
        lock (guard)
        {
            if (byTexture.TryGetValue(source, out ready))
                byTexture.Remove(source);
        }

        using (ready)
        {
            if (ready?.Version == source.Version && ready.LevelCount == MipChain.LastLevel(source) + 1)
                ready.Hand(take);
            else
                MipChain.Make(source, MayKeepBlocks(source), take);
        }
    }

    /// <summary>Whether a picture is kept in blocks if it turns out to be opaque.</summary>
    private bool MayKeepBlocks(Texture texture) => deviceTakesBlocks && texture.IsLarge;
}
