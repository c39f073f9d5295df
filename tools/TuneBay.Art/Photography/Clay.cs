namespace TuneBay.Art.Photography;

/// <summary>Remakes what surrounds a subject in quiet grey, darker than its silver and paler than its black.</summary>
internal static class Clay
{
    private static readonly Material Pale = new("PaleClay") { Colour = new(.11f, .127f, .162f), Roughness = .8f };

    /// <summary>For glass and whatever was dark, so that a car can still be told from a lump.</summary>
    private static readonly Material Dark = Pale with { Name = "DarkClay", Colour = Pale.Colour * .6f };

    public static Part Copy(Part part) => part
        .Remake(material => material.Name is "Paint" or "Rim" ? Pale : Dark)
        .Map(mesh => mesh.Map(vertex => vertex with { Colour = Vector4.One }));
}
