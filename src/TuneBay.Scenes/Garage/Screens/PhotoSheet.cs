using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Shell;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>Frames a photo of the car: zoom while a button is held, go back to the first view, and take it.</summary>
internal sealed class PhotoSheet
{
    private const string Hint = $"Hold to zoom  ·  Photos go to your pictures, in {Screenshots.Album}";

    private readonly Label note = Text(Hint, Theme.Caption with { Align = 0 }, Theme.QuietInk, Length.Fill);

    public PhotoSheet()
    {
        note.Owner.Name = "PhotoNote";
        Sheet = Sheet.Create("PhotoSheet", "Photo", actions: [Reset], Row("Zoom", ZoomIn, ZoomOut, Take), note);
        Sheet.Opened.Bind(() => Say(Hint, Theme.QuietInk));
        Take.Clicked.Bind(() => Say("Saving the photo…", Theme.QuietInk));
    }

    public Sheet Sheet { get; }

    public Button Reset { get; } = Controls.TextButton("ResetPhoto", Icons.Reset, "Reset");

    public Button ZoomIn { get; } = Controls.Tile<Button>("ZoomIn", Icons.ZoomIn, "Zoom in");

    public Button ZoomOut { get; } = Controls.Tile<Button>("ZoomOut", Icons.ZoomOut, "Zoom out");

    public Button Take { get; } = Controls.Tile<Button>("TakePhoto", Icons.Camera, "Take photo");

    /// <summary>Tells the user where the last photo went, since taking it changes nothing on the screen.</summary>
    public void ShowStored(string? path)
    {
        if (path is null)
            Say("The photo could not be saved", Theme.Bad);
        else
            Say($"Saved as {Path.GetFileName(path)}, and in your pictures, in {Screenshots.Album}", Theme.Good);
    }

    private void Say(string text, Colour colour) => (note.Text, note.Colour) = (text, colour);
}
