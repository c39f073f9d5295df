using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Text;
using TuneBay.Engine.Widgets;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Look;

/// <summary>The game's controls, dressed in its <see cref="Theme"/>.</summary>
public static class Controls
{
    /// <summary>How far a switch's knob moves either way from the middle of its track, keeping the track's rim round it.</summary>
    public const float KnobTravel = (SwitchTrackWidth - KnobSize) / 2 - (IconSize - KnobSize) / 2;

    private const float IconSize = 24;
    private const float TileHeight = 60;
    private const float RailWidth = 72;

    /// <summary>Short enough for the whole rail to stand clear of the tallest sheet.</summary>
    private const float RailHeight = 56;
    private const float MainButtonWidth = 132;
    private const float ThumbnailHeight = 104;
    private const float HandleHeight = 22;
    private const float TrackHeight = 6;
    private const float SwitchTrackWidth = 44;
    private const float KnobSize = 18;

    /// <summary>For the few icons that need no word.</summary>
    public static Button IconButton(string name, string icon) =>
        Face<Button>(name, new Box { Width = Theme.TouchSize, Height = Theme.TouchSize }, Theme.FlatFill, Glyph(icon));

    /// <summary>An icon beside a word.</summary>
    public static Button TextButton(string name, string icon, string word) => Face<Button>(
        name,
        new Box { Height = Theme.TouchSize, Flow = Flow.Row, Gap = Theme.Near, Padding = Edges.Sides(Theme.Apart) },
        Theme.RaisedFill,
        Glyph(icon, size: 18),
        Word(word, Theme.Body));

    /// <summary>The one action that a sheet is there for.</summary>
    public static Button MainButton(string name, string word) => Face<Button>(
        name,
        new Box { Width = MainButtonWidth, Height = Theme.TouchSize },
        Theme.MainFill,
        Text(word, Theme.Body with { IsBold = true }, Theme.Panel).Owner.With(new Tint { Colours = Theme.MainInk }));

    /// <summary>An icon over a word, sharing the width of a row with its neighbours.</summary>
    public static T Tile<T>(string name, string icon, string word)
        where T : Control, new() =>
        Face<T>(name, new Box { Width = Length.Fill, Height = TileHeight }, Theme.RaisedFill, Stack(icon, word));

    public static Button RailButton(string name, string icon, string word) =>
        Face<Button>(name, new Box { Width = RailWidth, Height = RailHeight }, Theme.FlatFill, Stack(icon, word));

    /// <summary>An icon beside a word, sharing the dock with its neighbours.</summary>
    public static Button DockButton(string name, string icon, string word) => Face<Button>(
        name,
        new Box { Width = Length.Fill, Height = Length.Fill },
        Theme.FlatFill,
        Widget("Content", new Box { Flow = Flow.Row, Gap = Theme.Near }, Glyph(icon), Word(word, Theme.Body)));

    /// <summary>One of a sheet's categories. See <see cref="Tabs"/>.</summary>
    public static Toggle Tab(string name, string word) => Face<Toggle>(
        name, new Box { Height = Theme.TouchSize, Padding = Edges.Sides(Theme.Apart) }, Theme.RaisedFill, Word(word, Theme.Body));

    /// <summary>A row of tabs of which one at a time is on. It scrolls when they do not all fit.</summary>
    public static ScrollView Tabs(string name, params Toggle[] tabs)
    {
        ScrollView row = Scrolling(name, EdgeToEdge(), [.. tabs.Select(tab => (Child)tab)]);
        List<Toggle> group = [.. tabs];
        foreach (Toggle tab in tabs)
        {
            tab.Group = group;
            tab.Changed.Bind(isOn =>
            {
                if (isOn)
                    row.Reveal(tab.Owner);
            });
        }

        return row;
    }

    /// <summary>A picture over its name, framed while it is chosen.</summary>
    public static Button Thumbnail(string name, Texture picture) => Widget(
        name,
        new Box { Width = Length.Fill, Flow = Flow.Column, Gap = Theme.Near },
        FramedPicture(ThumbnailHeight, new Sprite(picture)),
        Word(name, Theme.Body)).Add(new Button());

    /// <summary>The picture of a control, in a frame that shows the control's state.</summary>
    public static Image FramedPicture(float height, Sprite? picture, params Child[] marks) =>
        Widget("Picture", new Box { Width = Length.Fill, Height = height }, [Frame(), .. marks])
            .Add(new Image { Sprite = picture, KeepsShape = true, CornerRadius = Theme.ControlRadius });

    /// <summary>An outline round its parent that shows the state of the control that it lies in.</summary>
    /// <param name="gap">How far it stands off.</param>
    public static SceneObject Frame(float gap = 0) => Widget("Frame", new Box { Width = Length.Fill, Height = Length.Fill, Margin = -gap })
        .With(new Image { CornerRadius = Theme.ControlRadius, OutlineWidth = 2 }, new Tint { Colours = Theme.Frame });

    /// <summary>A text that shows the state of the control that it lies in.</summary>
    public static Label Word(string word, TextStyle style, Length width = default)
    {
        Label label = Text(word, style, Theme.Ink, width);
        label.Owner.Add(new Tint { Colours = Theme.ControlInk });
        return label;
    }

    /// <summary>A track over a word, sharing a row like a tile. Whoever runs the switch slides its knob and colours it.</summary>
    public static (Button Tile, SceneObject Knob) SwitchTile(string name, string word)
    {
        SceneObject knob = Widget("Knob", new Box { Width = KnobSize, Height = KnobSize }).With(new Image { CornerRadius = float.MaxValue });
        SceneObject track = Pill("Track", new Box { Width = SwitchTrackWidth, Height = IconSize }, Theme.Track);
        knob.SetParent(track);
        Button tile = Face<Button>(
            name,
            new Box { Width = Length.Fill, Height = TileHeight },
            Theme.RaisedFill,
            Widget("Content", new Box { Flow = Flow.Column, Gap = Theme.Tight }, track, Word(word, Theme.Caption)));
        return (tile, knob);
    }

    /// <summary>A track with a handle, and a notch at the value where it rests.</summary>
    public static Scrollbar Scrollbar(string name, float restingValue)
    {
        const float HandleShare = 0.12f;
        var handle = new Box { Height = HandleHeight };
        var notchRoom = new Box { Width = Length.Share(HandleShare), Align = new Vector2(restingValue, 0.5f) };
        return Widget(
            name,
            new Box { Width = Length.Fill, Height = Theme.TouchSize },
            Pill("Track", new Box { Width = Length.Fill, Height = TrackHeight }, Theme.Track),
            Widget("Rest", notchRoom, Pill("Notch", new Box { Width = 2, Height = 14 }, Theme.Accent)),
            Pill("Handle", handle, Theme.Ink).With(new Tint { Colours = Theme.Handle }))
            .Add(new Scrollbar { Handle = handle, HandleShare = HandleShare, Value = restingValue });
    }

    private static T Face<T>(string name, Box box, StateColours fill, params Child[] children)
        where T : Control, new() =>
        Widget(name, box, children).With(new Image { CornerRadius = Theme.ControlRadius }, new Tint { Colours = fill }).Add(new T());

    private static SceneObject Pill(string name, Box box, Colour colour) =>
        Widget(name, box).With(new Image { Colour = colour, CornerRadius = float.MaxValue });

    private static SceneObject Stack(string icon, string word) =>
        Widget("Content", new Box { Flow = Flow.Column, Gap = Theme.Tight }, Glyph(icon), Word(word, Theme.Caption));

    private static SceneObject Glyph(string icon, float size = IconSize) =>
        Symbol(icon, size, Theme.Ink).With(new Tint { Colours = Theme.ControlInk });
}
