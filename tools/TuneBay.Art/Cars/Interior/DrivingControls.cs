/*
 * Builds the steering wheel with its column, three pedals and the mirror as one part, positioned
 * from the cabin layout. Fittings are drawn about the origin facing +Z, and Sections.FacingDriver
 * gives the matrix that turns each towards the back of the car. Shapes are therefore changed in
 * the drawing frame, and places in the matrices.
 */
namespace TuneBay.Art.Cars.Interior;

/// <summary>The steering wheel on its column, the pedals and the rear-view mirror.</summary>
internal sealed class DrivingControls(CabinLayout layout)
{
    private const float WheelRadius = .168f;
    private const float ColumnRake = .36f;

    public Part Build()
    {
        var place = Sections.FacingDriver(new(CabinLayout.SeatX, layout.DashY - .085f, layout.DashZ - .21f), ColumnRake);
        // Wheel and column share one matrix, so the Map has to come before the pedals and mirror
        // are added: those are already in the car's coordinates.
        return SteeringWheel().Add(Column()).Map(mesh => mesh.Transform(place))
            .Add(Pedal(CabinLayout.SeatX - .11f, halfWidth: .024f, halfHeight: .062f))
            .Add(Pedal(CabinLayout.SeatX + .01f, halfWidth: .046f, halfHeight: .032f))
            .Add(Pedal(CabinLayout.SeatX + .16f, halfWidth: .034f, halfHeight: .08f))
            .Add(Mirror());
    }

    /// <summary>A spoke that runs from the hub towards +X, rising to the rim.</summary>
    private static Mesh Spoke(float length, float halfWidth) => Shapes.Loft(2, share =>
    {
        // The square root makes the spoke narrow fastest near the hub: a halfWidth of .024 gives
        // .031 there, .023 halfway and .019 at the rim.
        float half = halfWidth * Lerp(1.3f, .8f, Sqrt(share));
        var middle = new Vector3(Lerp(.04f, length, share), 0, Lerp(-.016f, 0, share));
        (float Y, float Z)[] section =
            [(0, -.016f), (half, -.002f), (half * .7f, .006f), (-half * .7f, .006f), (-half, -.002f), (0, -.016f)];
        return [.. section.Select(point => middle + new Vector3(0, point.Y, point.Z))];
    });

    private static Part Column()
    {
        var stalk = Shapes.Tube([new(.03f, .01f, -.1f), new(.15f, .03f, -.07f)], .008f, 4, Vector3.UnitZ);
        var shroud = Shapes.RoundedBox(new(.052f, .048f, .14f), .03f, 1).Move(0, -.012f, -.18f);
        return new Part().Add(CabinFinishes.Black, shroud, stalk.WithMirrorImage());
    }

    private Part SteeringWheel()
    {
        const int Segments = 28;
        float bottom = WheelRadius * (layout.Style.IsRacy ? .84f : 1);
        // Angle 0 is the top. Max cuts the circle off at -bottom: a racy wheel has .168 * .84 =
        // .141, so its rim is flat for about 33 degrees either side of the lowest point.
        Vector3 OnRim(float angle) => new(WheelRadius * Sin(angle), Max(-bottom, WheelRadius * Cos(angle)), 0);
        // The remainder brings the last point back to angle 0, so the tube ends exactly where it
        // began.
        Vector3[] rim = [.. Enumerable.Range(0, Segments + 1).Select(i => OnRim(i % Segments * Tau / Segments))];

        var sideSpokes = Spoke(WheelRadius, .024f).WithMirrorImage();
        var buttons = Sections.Fill(Sections.RoundedRectangle(.024f, .013f, .005f, 1)).RotateY(-.12f).Move(.1f, 0, .001f);
        var wheel = new Part()
            .Add(CabinFinishes.BlackLeather, Shapes.Tube(rim, .0175f, 6, Vector3.UnitZ))
            .Add(CabinFinishes.BlackLeather, Shapes.RoundedBox(new(.064f, .058f, .03f), .05f, 3).Move(0, -.003f, -.014f))
            .Add(CabinFinishes.Satin, sideSpokes, Spoke(bottom, .02f).RotateZ(-PI / 2), Shapes.Lathe(10, (.018f, .016f), (0, .02f)))
            .Add(CabinFinishes.Black, buttons.WithMirrorImage());
        if (layout.Style.IsRacy)
            wheel.Add(layout.Finishes.Piping, Shapes.Tube([OnRim(-.06f), OnRim(.06f)], .019f, 6, Vector3.UnitZ));

        return wheel;
    }

    private Part Pedal(float x, float halfWidth, float halfHeight)
    {
        var place = Sections.FacingDriver(new(x, layout.FloorY + .13f, layout.BulkheadZ - .12f), lean: .6f);
        var grip = Sections.Fill(Sections.RoundedRectangle(halfWidth * .7f, halfHeight * .12f, 0, 1));
        // The layers are kept apart in depth: the grips lie .003 before the face, and the arm's
        // front stays .003 behind it (-.012 + .009).
        return new Part()
            .Add(Finishes.Matte(new(.3f)), Sections.Fill(Sections.RoundedRectangle(halfWidth, halfHeight, .01f, 1)))
            .Add(CabinFinishes.Black, Spread(-.55f, .55f, 2).Select(share => grip.Move(0, share * halfHeight, .003f)))
            .Add(CabinFinishes.Black, Shapes.Tube([new(0, 0, -.012f), new(0, .26f, -.01f)], .009f, 4, Vector3.UnitX))
            .Map(mesh => mesh.Transform(place));
    }

    private Part Mirror()
    {
        var mount = layout.Body.OnTop(0, layout.Design.Header.X + .11f).Lift(-.02f).Position;
        var middle = mount + new Vector3(0, -.075f, -.05f);
        var place = Sections.FacingDriver(middle, lean: 0);
        // The stem already runs between two places in the car, so only housing and glass take the
        // matrix. The glass, at .017, just clears the housing's front at .016.
        return new Part()
            .Add(CabinFinishes.Black, Shapes.RoundedBox(new(.115f, .034f, .016f), .016f, 1).Transform(place))
            .Add(CabinFinishes.Black, Shapes.Tube([mount, middle], .011f, 5, Vector3.UnitX))
            .Add(CabinFinishes.Satin, Sections.Fill(Sections.RoundedRectangle(.102f, .022f, .012f)).Move(0, 0, .017f).Transform(place));
    }
}
