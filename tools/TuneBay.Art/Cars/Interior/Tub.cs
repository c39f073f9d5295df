using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Interior;

/// <summary>What closes the cabin from below: bulkhead, floor and tunnel, sills, wheel housings and parcel shelf.</summary>
internal sealed class Tub(CabinLayout layout)
{
    private readonly Design design = layout.Design;

    private float ShelfZ => layout.BenchZ - .29f;

    public Part Build() => new Part()
        .Add(layout.Finishes.Carpet, Floor(), Tunnel(), Shelf())
        .Add(layout.Finishes.Moulding, WheelHousing())
        .Add(Finishes.Metal(new(.4f)), TreadPlate(design.DoorSplitZ + .2f, design.DoorFrontZ - .25f))
        .WithMirrorImage();

    /// <summary>One sheet, folded in side view from the top of the bulkhead to the top of the bench.</summary>
    private Mesh Floor()
    {
        float heelZ = layout.BenchZ + .38f;
        (float Z, float Y, int Steps)[] folds =
        [
            (layout.BulkheadZ, layout.DashY, 0),
            (layout.BulkheadZ, layout.FloorY + .1f, 4),
            (layout.BulkheadZ - .1f, layout.FloorY, 1),
            (heelZ, layout.FloorY, 10),
            (heelZ, layout.HipY - .05f, 1),
            (layout.BenchZ - .08f, layout.HipY - .08f, 3),
            (ShelfZ, design.Belt[ShelfZ] - .04f, 4),
        ];
        return Mesh.Join(folds.Zip(folds[1..], (from, to) =>
            Sheet(to.Steps, share => new(Lerp(from.Z, to.Z, share), Lerp(from.Y, to.Y, share)))));
    }

    private Mesh Shelf() => Sheet(5, share =>
    {
        float z = Lerp(ShelfZ, design.BacklightFoot.X - .08f, share);
        return new(z, design.Belt[z] - Lerp(.04f, .01f, share));
    });

    /// <summary>Draws a path, given in side view from front to back, out to the side of the body.</summary>
    private Mesh Sheet(int steps, Func<float, Vector2> path) => layout.Trimmed(Shapes.Loft(steps, share =>
    {
        var point = path(share);
        float[] across = [0, .2f, .38f, BodySurface.WellX - .02f, .64f, .74f, design.HalfWidth + .05f];
        return [.. across.Select(x => new Vector3(x, point.Y, point.X))];
    }));

    private Mesh Tunnel() => Shapes.Loft(6, share =>
    {
        const float Width = CabinLayout.TunnelHalfWidth;
        float z = Lerp(layout.BulkheadZ, layout.BenchZ + .3f, share);
        (float X, float Up)[] section = [(0, .1f), (Width * .6f, .096f), (Width * .9f, .07f), (Width + .01f, 0)];
        return [.. section.Select(point => new Vector3(point.X, layout.FloorY + point.Up, z))];
    });

    /// <summary>The cabin's side of the rear wheel well, which is also the seat's side squab.</summary>
    private Mesh WheelHousing()
    {
        const float Inner = BodySurface.WellX - .02f;
        float radius = design.ArchRadius + .035f;
        float[] angles = [.. Spread(-.6f, PI * .6f, 8)];
        var drum = Sections.Skin(angles, angle =>
        {
            // Below the hub the arch is nearly upright.
            float up = radius * Sin(angle) * (angle < 0 ? 2 : 1);
            var edge = new Vector3(0, design.WheelRadius + up, radius * Cos(angle) - design.AxleZ);
            var hub = new Vector3(Inner, design.WheelRadius, -design.AxleZ);
            return [hub, edge with { X = Inner }, edge with { X = Inner }, edge with { X = .7f }, edge with { X = design.HalfWidth + .05f }];
        });
        return drum.Keep(point => layout.Body.Distance(point) + BodySurface.WallThickness / 2).Keep(point => layout.FloorY - point.Y);
    }

    private Mesh TreadPlate(float backZ, float frontZ)
    {
        float middle = (backZ + frontZ) / 2;
        float x = layout.Body.OnSide(middle, layout.FloorY).Position.X - BodySurface.WallThickness - .04f;
        return Sections.Fill(Sections.RoundedRectangle(.02f, (frontZ - backZ) / 2, .015f)).RotateX(-PI / 2).Move(x, layout.FloorY + .006f, middle);
    }
}
