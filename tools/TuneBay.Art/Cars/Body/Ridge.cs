namespace TuneBay.Art.Cars.Body;

/// <summary>A feature line: a crisp crest with a hollow on either side, which dies away at its ends.</summary>
/// <param name="Line">Where the crest is, against z: its y on the flank, its x on the bonnet.</param>
/// <param name="Below">How far the hollow reaches on the side of smaller y or x.</param>
/// <param name="Run">The z at which the ridge begins, reaches full height, starts to fade and is gone; rising.</param>
internal sealed record Ridge(Curve Line, float Height, float Below, float Above, (float Start, float Full, float Fading, float Gone) Run)
{
    public bool Reaches(float z) => z > Run.Start && z < Run.Gone;

    public float HeightAt(float z, float across)
    {
        if (!Reaches(z))
            return 0;

        float offset = across - Line[z];
        float nearness = 1 - Knee(offset) / Above - Knee(-offset) / Below;
        return nearness <= 0 ? 0 : Height * Cube(nearness) * Fade(Run.Start, Run.Full, z) * Fade(Run.Gone, Run.Fading, z);
    }
}
