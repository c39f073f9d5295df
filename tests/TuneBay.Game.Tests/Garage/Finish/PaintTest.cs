using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Finish;

namespace TuneBay.Game.Tests.Garage.Finish;

/// <summary>A test that begins with the Paint sheet open.</summary>
public abstract class PaintTest : GarageTest
{
    protected PaintTest() => OpenSheet("OpenPaint");

    /// <summary>How a material looks on the cars. Fails unless every car, shown or not, has the very same one.</summary>
    protected MaterialState Worn(string name) => MaterialState.Of(Assert.Single(Driver.Scene.Roots
        .SelectMany(root => root.FindAll<MeshRenderer>(includeInactive: true))
        .SelectMany(renderer => renderer.Materials)
        .Where(material => material?.Name == name)
        .Distinct())!);

    protected void Tap(params string[] controls)
    {
        foreach (string control in controls)
            Driver.Tap(control);
    }

    /// <summary>A point of a control, from (0, 0) at its lower left to (1, 1).</summary>
    protected Vector2 PointOf(string control, float across, float up)
    {
        Rect area = Driver.Find(control).Get<Box>()!.ScreenRect;
        return area.Position + area.Size * new Vector2(across, 1 - up);
    }

    /// <summary>Drags from the middle of a control to a point of it, or beyond it.</summary>
    protected void DragTo(string control, float across, float up = 0.5f) =>
        Driver.Drag(control, PointOf(control, across, up) - Driver.Reach(control));

    /// <summary>The names of the swatches and toggles that are marked on the open page.</summary>
    protected string[] Marked() =>
        [.. Driver.Find("Pages").FindAll<Control>().Where(control => control.IsChosen).Select(control => control.Owner.Name)];
}
