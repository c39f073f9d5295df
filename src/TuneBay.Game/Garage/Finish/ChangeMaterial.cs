using TuneBay.Engine.Graphics;

namespace TuneBay.Game.Garage.Finish;

/// <summary>Makes glass solid.</summary>
public sealed class ChangeMaterial : Component
{
    private static readonly string[] AlphaKeywords = ["_ALPHATEST_ON", "_ALPHABLEND_ON", "_ALPHAPREMULTIPLY_ON"];

    public Material?[] glassMaterials = [];

    public void ChangeShader()
    {
        foreach (Material material in glassMaterials.Present())
        {
            // "_Mode" 1 is the cut-out mode's number, kept for shaders that read it; our renderer goes by IsBlended.
            material.SetFloat("_Mode", 1);
            material.IsBlended = false;
            material.Keywords.ExceptWith(AlphaKeywords);
            material.RenderQueue = Material.AutomaticQueue;
        }
    }
}
