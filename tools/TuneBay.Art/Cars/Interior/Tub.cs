using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Interior;

/// <summary>What closes the cabin from below: bulkhead, floor and tunnel, sills, wheel housings and parcel shelf.</summary>
internal sealed class Tub(CabinLayout layout)
{
    private const float SillHeight = .032f;

    private readonly Design design = layout.Design;

    private float ShelfZ => layout.BenchZ - .29f;

    public Part Build() => new Part()
        .Add(layout.Finishes.Carpet, Floor(), Tunnel(), BenchBase(), Shelf())
        .Add(layout.Finishes.Moulding, WheelHousing(), Sill())
        .Add(Finishes.Matte(new(.3f)), TreadPlate())
        .WithMirrorImage();

    /// <summary>One sheet, folded in side view from the top of the bulkhead to the top of the bench.</summary>
    private Mesh Floor()
    {
        (float Z, float Y, int Steps)[] folds =
        [
            (layout.BulkheadZ, layout.DashY, 0),
            (layout.BulkheadZ, layout.FloorY + .1f, 4),
            (layout.BulkheadZ - .1f, layout.FloorY, 1),
            (layout.BenchZ, layout.FloorY, 14),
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
        float[] across = [0, .2f, .38f, BodySurface.BackWellX - .02f, .64f, .74f, design.HalfWidth + .05f];
        return [.. across.Select(x => new Vector3(x, point.Y, point.X))];
    }));

    private Mesh Tunnel() => Shapes.Loft(6, share =>
    {
        const float Width = CabinLayout.TunnelHalfWidth;
        float z = Lerp(layout.BulkheadZ, layout.BenchZ + .3f, share);
        (float X, float Up)[] section = [(0, .1f), (Width * .6f, .096f), (Width * .9f, .07f), (Width + .01f, 0)];
        return [.. section.Select(point => new Vector3(point.X, layout.FloorY + point.Up, z))];
    });

    private Mesh BenchBase()
    {
        float top = layout.HipY - .06f;
        (float X, float Ahead)[] plan = [(0, .38f), (.3f, .38f), (.53f, .38f), (.585f, .33f), (.6f, 0)];
        return layout.Trimmed(Sections.Skin([.. Spread(layout.FloorY, top, 2)], y =>
            plan.Select(point => new Vector3(point.X, y, layout.BenchZ + point.Ahead))));
    }

    /// <summary>The cabin's side of the rear wheel well.</summary>
    private Mesh WheelHousing()
    {
        const float Inner = BodySurface.BackWellX - .02f;
        const float Clearance = .04f;
        var hub = new Vector3(Inner, design.WheelRadius, -design.AxleZ);
        var drum = Shapes.Loft(10, share =>
        {
            var ray = Vector3.Transform(Vector3.UnitZ * .7f, Matrix4x4.CreateRotationX(Lerp(.4f, -PI * .6f, share)));
            var edge = hub + ray * Crossing(point => layout.Body.Arch(point) - Clearance, hub, hub + ray);
            return [hub, edge, edge, edge with { X = .7f }, edge with { X = design.HalfWidth + .05f }];
        });
        return drum.Keep(layout.BeyondLining).Keep(point => layout.FloorY - point.Y);
    }

    /// <summary>A point of the step inside the doors: how far in from the lining, and how far above the floor.</summary>
    private Vector3 OnSill(float z, float inwards, float up)
    {
        float y = layout.FloorY + up;
        return new(layout.Body.OnSide(z, y).Position.X - BodySurface.WallThickness - inwards, y, z);
    }

    private Mesh Sill() => Sections.Skin([.. Spread(layout.BulkheadZ, design.ArchRadius - design.AxleZ + .03f, 10)], z =>
        [OnSill(z, .085f, 0), OnSill(z, .07f, SillHeight - .004f), OnSill(z, .055f, SillHeight), OnSill(z, -.008f, SillHeight)]);

    private Mesh TreadPlate() => Sections.Skin([.. Spread(design.DoorFrontZ - .27f, design.DoorSplitZ + .25f, 3)], z =>
        [OnSill(z, .048f, SillHeight + .003f), OnSill(z, .014f, SillHeight + .003f)]);
}
