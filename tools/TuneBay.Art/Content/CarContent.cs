using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Content;

/// <summary>An item for one anchor of one car.</summary>
/// <param name="Model">Relative to the anchor; none for an item that is only a picture for the factory part.</param>
/// <param name="Picture">What the game puts on the first primitive of whatever is fitted; none if it puts nothing there.</param>
internal sealed record Offer(string Code, string Name, Node Anchor, Node? Model, byte[]? Picture)
{
    /// <summary>The anchor as it is with this item on it: its own model, or the factory part wearing its picture.</summary>
    public Node Fitted => new(Anchor.Name) { Transform = Anchor.Transform, Children = [Model ?? Dressed(Anchor.Children[0], Picture!)] };

    private static Node Dressed(Node factory, byte[] picture)
    {
        var first = factory.Part!.Primitives.First().Material;
        var part = factory.Part.Remake(material => material == first ? material with { ColourPicture = picture } : material);
        return new(factory.Name, part) { Transform = factory.Transform };
    }
}

/// <summary>Everything that is downloaded for one car, built to fit it. Codes are four digits and unique among all cars.</summary>
internal sealed class CarContent
{
    public const int LampPictureWidth = 1024;
    public const int LampPictureHeight = 256;

    public CarContent(Bodywork bodywork, IReadOnlyList<Node> car)
    {
        Car = car;
        Design = bodywork.Surface.Design;
        int number = CarBuilder.Designs.ToList().FindIndex(design => design.Name == Design.Name) + 1;
        FrontLights = [.. LampRange.Front(Design, 3001 + 100 * number).Select(lamp => Lamp(lamp, "FLight", bodywork))];
        BackLights = [.. LampRange.Back(Design, 4001 + 100 * number).Select(lamp => Lamp(lamp, "BLight", bodywork))];
        BumperLights =
        [
            .. ReflectorRange.For(Design, 5001 + 100 * number)
                .Select(light => new Offer(light.Code, light.Name, Anchor("BBumperLight"), Model(light.Code, "BBumperLight", light.Model.Build(bodywork)), null)),
        ];
        Mats = [.. MatPatterns.All.Select(mat => new Offer(mat.Code, mat.Name, Anchor("KafPoosh"), null, mat.Picture()))];
    }

    public Design Design { get; }

    /// <summary>The car as it leaves the factory.</summary>
    public IReadOnlyList<Node> Car { get; }

    public IReadOnlyList<Offer> FrontLights { get; }

    public IReadOnlyList<Offer> BackLights { get; }

    public IReadOnlyList<Offer> BumperLights { get; }

    public IReadOnlyList<Offer> Mats { get; }

    public Node Anchor(string kind) => Car.Single(node => node.Name == $"Anchor_{kind}");

    private Offer Lamp(LampDesign lamp, string kind, Bodywork bodywork)
    {
        var picture = Pictures.Shade(LampPictureWidth, LampPictureHeight, uv => new(lamp.Pattern(uv), 1));
        var model = lamp.Model is null ? null : Model(lamp.Code, kind, lamp.Model.Build(bodywork));
        return new(lamp.Code, lamp.Name, Anchor(kind), model, picture);
    }

    private Node Model(string code, string kind, Part part) => new(code, part.Move(-Anchor(kind).Transform.Translation));
}
