using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using TuneBay.Engine.Assets;

namespace TuneBay.Rendering.Device;

/// <summary>The device's copies of one kind of asset, made when first needed. A copy never keeps its asset alive.</summary>
internal sealed class DeviceCopies<TAsset, TCopy>(Func<TAsset, TCopy> make) : IDisposable
    where TAsset : Asset
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> byAsset = [];
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> all = [];

    public int Count => all.Count;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!byAsset.TryGetValue(asset, out TCopy? copy))
            {
                copy = make(asset);
                byAsset.Add(asset, copy);
                all.Add((new WeakReference<TAsset>(asset), copy));
            }

            return copy;
        }
    }

    /// <summary>The copy of an asset, if one has been made.</summary>
    public bool TryGet(TAsset asset, [NotNullWhen(true)] out TCopy? copy) => byAsset.TryGetValue(asset, out copy);

    /// <summary>Frees the copies of assets that have been destroyed or collected.</summary>
    public void Sweep()
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Asset.TryGetTarget(out TAsset? asset) && !asset.IsDestroyed)
                continue;

            all[i].Copy.Dispose();
            all.RemoveAt(i);
        }
    }

    public void Dispose() => all.ForEach(entry => entry.Copy.Dispose());
}
