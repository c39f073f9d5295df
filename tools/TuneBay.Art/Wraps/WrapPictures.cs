using TuneBay.Art.Surroundings.Painting;

namespace TuneBay.Art.Wraps;

/// <summary>The films that a body can be wrapped in. Each is a seamless tile, which the game lays 1.6 m wide.</summary>
internal static class WrapPictures
{
    private const int Side = 512;

    /// <summary>Several times life size, or the weave would be lost with the whole car in view.</summary>
    private const int TowsAcross = 128;

    private const int BlotchesAcross = 4;
    private const int SquaresAcross = 32;

    private static readonly Vector3[] Woodland =
        [new(.13f, .17f, .06f), new(.36f, .30f, .16f), new(.10f, .06f, .03f), new(.012f, .016f, .012f)];
    private static readonly Vector3[] Arctic =
        [new(.78f, .80f, .83f), new(.34f, .38f, .43f), new(.11f, .135f, .17f), new(.02f, .025f, .035f)];
    private static readonly Vector3[] Navy =
        [new(.03f, .10f, .30f), new(.10f, .34f, .66f), new(.008f, .018f, .06f), new(.55f, .68f, .80f)];

    public static AssetJob Job { get; } = new("wraps", folder =>
    {
        Write("Carbon", Carbon);
        Write("Woodland", place => Camouflage(place, Woodland, edge: .006f));
        Write("Arctic", place => Camouflage(place, Arctic, edge: .006f));
        Write("Digital", place => Camouflage(Vector2.Truncate(place * SquaresAcross) / SquaresAcross, Navy, edge: .0001f));

        void Write(string name, Func<Vector2, Vector3> colourAt) =>
            folder.Write($"wraps/{name}.png", Pictures.Shade(Side, Side, place => new Vector4(colourAt(place), 1)));
    });

    /// <summary>A twill: each tow passes over two and under two, and those that run across catch more light.</summary>
    private static Vector3 Carbon(Vector2 place)
    {
        Vector2 cell = place * TowsAcross;
        (int column, int row) = ((int)cell.X, (int)cell.Y);
        int step = (column + row) % 4;
        bool runsAcross = step < 2;
        (float along, float aside) = runsAcross ? (cell.X - column, cell.Y - row) : (cell.Y - row, cell.X - column);
        float crown = Sin(PI * (step % 2 + along) / 2) * Sqrt(Sin(PI * aside));
        return new Vector3(.95f, 1, 1.1f) * (.008f + crown * (runsAcross ? .115f : .022f));
    }

    /// <summary>Blotches of each later colour, laid over the first.</summary>
    private static Vector3 Camouflage(Vector2 place, Vector3[] colours, float edge)
    {
        Vector3 colour = colours[0];
        for (int layer = 1; layer < colours.Length; layer++)
        {
            Vector2 stretched = place * new Vector2(BlotchesAcross, 2 * BlotchesAcross) + layer * new Vector2(1.37f, 2.61f);
            float level = .5f + .03f * layer;
            colour = Vector3.Lerp(colour, colours[layer], Fade(level - edge, level + edge, Noise.Fractal(stretched, 3, BlotchesAcross)));
        }

        return colour;
    }
}
