using TuneBay.Engine.World;

namespace TuneBay.Engine.Widgets;

/// <summary>
/// The root of an interface, as large as the screen. Later canvases lie over earlier ones; a disabled one is neither drawn nor hit.
/// </summary>
public sealed class Canvas : Component
{
    public Box Root => Owner.GetOrAdd<Box>();

    /// <summary>The front-most object of any canvas that takes the pointer at this point.</summary>
    public static SceneObject? TopmostAt(Scene scene, Vector2 point)
    {
        SceneObject? topmost = null;
        foreach (Canvas canvas in scene.Running<Canvas>())
            topmost = Hit(canvas.Root, point, all: null) ?? topmost;

        return topmost;
    }

    /// <summary>Adds every object of this canvas that takes the pointer at this point, back to front.</summary>
    public void HitTest(Vector2 point, List<SceneObject> hits)
    {
        if (IsRunning)
            Hit(Root, point, hits);
    }

    internal static void LayOutAll(Scene scene)
    {
        LayOut(scene);

        // A list knows which cells it needs only once it has its size. Its data source may show or hide lists, so no span is kept.
        bool cellsChanged = false;
        for (int i = 0; i < scene.Running<ScrollList>().Length; i++)
            cellsChanged |= scene.Running<ScrollList>()[i].RefreshCells();

        if (cellsChanged)
            LayOut(scene);
    }

    private static void LayOut(Scene scene)
    {
        foreach (Canvas canvas in scene.Running<Canvas>())
            BoxLayout.Run(canvas.Root, scene.Services.Screen.Size);
    }

    /// <param name="isPassedThrough">A group above lets the pointer through, which a group of this box may undo.</param>
    private static SceneObject? Hit(Box box, Vector2 point, List<SceneObject>? all, bool isPassedThrough = false)
    {
        bool isInside = box.Contains(point);
        if (box.Clips && !isInside)
            return null;

        if (box.Owner.Get<CanvasGroup>() is { } group)
            isPassedThrough = !group.TakesPointer || (isPassedThrough && !group.IgnoreParentGroups);

        SceneObject? topmost = null;
        if (!isPassedThrough && isInside && TakesPointer(box.Owner))
        {
            topmost = box.Owner;
            all?.Add(topmost);
        }

        foreach (Box child in box.Children)
            topmost = Hit(child, point, all, isPassedThrough) ?? topmost;

        return topmost;
    }

    private static bool TakesPointer(SceneObject widget) =>
        widget.Get<PointerHandler>() is not null || widget.Get<Image>() is { IsRunning: true, TakesPointer: true };
}
