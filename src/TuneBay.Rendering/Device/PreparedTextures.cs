using System.Runtime.CompilerServices;
using Texture = TuneBay.Engine.Graphics.Texture;

namespace TuneBay.Rendering.Device;

/// <summary>
/// Textures whose levels a worker made ahead, so that the frame that first draws a large picture need not. Safe on any thread.
/// The levels go once they are taken, or with their texture.
/// </summary>
internal sealed class PreparedTextures
{
    private readonly ConditionalWeakTable<Texture, MipLevels> byTexture = [];
    private readonly Lock guard = new();

    public void Prepare(Texture texture)
    {
        if (texture.IsDestroyed)
            return;

        MipLevels levels = MipLevels.Of(texture);
        MipLevels? replaced;
        lock (guard)
        {
            byTexture.TryGetValue(texture, out replaced);
            byTexture.AddOrUpdate(texture, levels);
        }

        replaced?.Dispose();
    }

    /// <summary>Hands over the texture's levels: those made ahead if its pixels have not changed since, or else made now.</summary>
    public void Take<TState>(Texture source, TState state, LevelTaker<TState> take)
    {
        MipLevels? ready;
        lock (guard)
        {
            if (byTexture.TryGetValue(source, out ready))
                byTexture.Remove(source);
        }

        using (ready)
        {
            if (ready?.Version == source.Version)
                ready.Hand(state, take);
            else
                MipChain.Make(source, state, take);
        }
    }
}
