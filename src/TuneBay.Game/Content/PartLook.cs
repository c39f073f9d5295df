using TuneBay.Engine.Graphics;

namespace TuneBay.Game.Content;

/// <summary>Changes how one copy of a part looks, and no other copy with it.</summary>
internal static class PartLook
{
    public static MeshRenderer? FirstRenderer(SceneObject part) => Renderers(part).FirstOrDefault();

    /// <returns>False if the renderer has no such slot.</returns>
    public static bool TryPut(MeshRenderer renderer, int slot, Material material)
    {
        if (slot >= renderer.Materials.Count)
            return false;

        renderer.Materials[slot] = material;
        return true;
    }

    public static void ShowPicture(MeshRenderer? renderer, Texture? picture, int slot = 0)
    {
        if (picture.IsPresent())
            renderer?.OwnMaterial(slot)?.SetTexture(ShaderNames.BaseMap, picture);
    }

    /// <summary>
    /// Shows the record's picture on a bumper light: on the first renderer of the default model, or in place of the first picture
    /// that a model of the record's own has.
    /// </summary>
    /// <returns>False if such a model has no picture to replace.</returns>
    public static bool TryDressLamp(SceneObject part, Fitting fitting)
    {
        MeshRenderer? lens = LensOf(part, fitting);
        ShowPicture(lens, fitting.Record.Texture);
        return lens is not null || !fitting.HasOwnModel || !fitting.Record.Texture.IsPresent();
    }

    /// <summary>Where a lamp shows its picture: the first renderer of the default model, or the first with a picture of a model of its own.</summary>
    public static MeshRenderer? LensOf(SceneObject part, Fitting fitting) =>
        Renderers(part).FirstOrDefault(renderer => !fitting.HasOwnModel || HasPicture(renderer));

    /// <summary>The first material, of any renderer, that shows a picture. None if the part shows none.</summary>
    public static (MeshRenderer Renderer, int Slot)? FirstPictureSlot(SceneObject part)
    {
        foreach (MeshRenderer renderer in Renderers(part))
        {
            int slot = renderer.Materials.FindIndex(material => material is not null && material.GetTexture(ShaderNames.BaseMap).IsPresent());
            if (slot >= 0)
                return (renderer, slot);
        }

        return null;
    }

    public static string NoLensText(SceneObject part) =>
        $"Could not find a suitable renderer with an existing _BaseMap texture on the model '{part.Name}'.";

    private static bool HasPicture(MeshRenderer renderer) =>
        renderer.Materials is [{ } material, ..] && material.GetTexture(ShaderNames.BaseMap).IsPresent();

    /// <summary>Those that show whenever the part does, so that a car that is not showing is dressed like one that is.</summary>
    private static IEnumerable<MeshRenderer> Renderers(SceneObject piece) =>
        piece.Components.OfType<MeshRenderer>().Concat(piece.Children.Where(child => child.IsActive).SelectMany(Renderers));
}
