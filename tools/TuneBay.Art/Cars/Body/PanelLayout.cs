namespace TuneBay.Art.Cars.Body;

/// <summary>Where a body is cut, and so the holes that every lamp, grille and bumper made for it must fill.</summary>
internal sealed record PanelLayout
{
    /// <summary>On the front chart.</summary>
    public required Outline Headlamp { get; init; }

    /// <summary>On the front chart.</summary>
    public required Outline Grille { get; init; }

    /// <summary>On the front chart; its edge should run through grille and headlamp into the wheel arch.</summary>
    public required Outline FrontBumper { get; init; }

    /// <summary>On the back chart.</summary>
    public required Outline TailLamp { get; init; }

    /// <summary>On the back chart.</summary>
    public required Outline BackBumper { get; init; }

    /// <summary>The x of the bonnet's edge against z.</summary>
    public required Curve BonnetEdge { get; init; }

    /// <summary>The x of the edge of tailgate or boot lid against y.</summary>
    public required Curve TailgateEdge { get; init; }

    /// <summary>In side view. The side windows are what belt, windscreen pillar and roof leave of it.</summary>
    public required Outline SideWindows { get; init; }

    /// <summary>How far the door pillars lean back for each metre of height.</summary>
    public required float PillarLean { get; init; }

    /// <summary>The width of the black pillar behind the back door's window.</summary>
    public required float QuarterPillar { get; init; }

    /// <summary>The width of the plastic round the wheel arches, if there is any.</summary>
    public float Cladding { get; init; }

    /// <summary>How far the door handles are below the belt.</summary>
    public required float HandleDrop { get; init; }

    /// <summary>Roughly where, in side view, tailgate or boot lid has most room for a sticker.</summary>
    public required Vector2 TailgateSticker { get; init; }

    /// <summary>The heights at which the bumpers have most room for a sticker.</summary>
    public required (float Front, float Back) BumperStickerY { get; init; }
}
