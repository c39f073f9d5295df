/*
 * Turns the ranges of rims, lamps, bumper lights and mats into asset jobs, one for the rims and
 * one for each car design, that write under content/. The folder methods mostly describe files: a
 * ContentFile pairs a name with a delegate that makes its bytes later. Write flattens those
 * folders and runs the delegates in parallel. The pictures of a group are drawn together in one
 * Lazy array that its delegates share and read by index, so offers and pictures must stay in the
 * same order.
 */
using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Body;
using TuneBay.Art.Cars.Wheels;
using TuneBay.Art.Catalogue;
using static TuneBay.Art.Content.ContentNames;

namespace TuneBay.Art.Content;

/// <summary>Writes the folders that a content host serves, as docs/content.md describes them, under <c>content/</c>.</summary>
internal static class ContentWriter
{
    private static readonly Pose FrontPose = new(Azimuth: 26, Elevation: 8) { Shows = point => point.X > 0, Fill = .84f };
    private static readonly Pose BackPose = new(Azimuth: 150, Elevation: 10) { Shows = point => point.X > 0, Fill = .84f };
    private static readonly Pose BumperPose = new(Azimuth: 158, Elevation: 6) { Shows = point => point.X > 0, Fill = .6f };

    /// <summary>
    /// The folders are made inside the lambda, so no rim is built until the job runs.
    /// </summary>
    public static AssetJob RimJob { get; } = new("content/rims", folder => Write(RimFolders(), folder));

    public static IEnumerable<AssetJob> CarJobs =>
        CarBuilder.Designs.Select(design => new AssetJob($"content/{design.Name}", folder => WriteCar(design, folder)));

    /// <summary>A folder for each category: <c>{code}.jpg</c> and <c>{code}.glb</c> for every rim.</summary>
    public static IEnumerable<ContentFolder> RimFolders() => RimRange.All.Select(category =>
    {
        // AsOrdered keeps the parallel results in the order of the designs. Both files of a design
        // look up its rim or picture by index, so without it a code could be given another
        // design's rim.
        Part[] rims = [.. category.Designs.AsParallel().AsOrdered().Select(design => Wheel.ShadedRim(Rim.Build(design.Style)))];
        // The first JPEG asked for draws the whole category; the other threads wait for that one
        // run and share its result.
        var pictures = new Lazy<byte[][]>(() => ContentPictures.Rims(rims));
        return new ContentFolder(category.Folder, [
            .. category.Designs.SelectMany((design, index) => (ContentFile[])[
                new($"{design.Code}.jpg", () => ContentPictures.Jpeg(pictures.Value[index])),
                new($"{design.Code}.glb", () => GltfWriter.Write([new Node(design.Code, rims[index])])),
            ]),
        ]);
    });

    /// <summary>The folders of one car's lights and mats.</summary>
    public static IEnumerable<ContentFolder> CarFolders(CarContent content)
    {
        string car = content.Design.Name;
        var (front, back) = (content.FrontLights, content.BackLights);
        return
        [
            .. Lamps(car, "FLight", content, front, FrontPose),
            .. Lamps(car, "BLight", content, back, BackPose),
            BumperLights(car, content),
            .. Mats(car, content),
        ];
    }

    private static void WriteCar(Design design, AssetFolder folder)
    {
        var bodywork = new Bodywork(new BodySurface(design));
        var car = CarBuilder.Assemble(bodywork);
        var content = new CarContent(bodywork, car);
        var occlusion = new CarOcclusion(car, design);
        // Mats are left out of this baking.
        foreach (var offers in (IReadOnlyList<Offer>[])[content.FrontLights, content.BackLights, content.BumperLights])
        {
            // Offers without a model are dropped, and a list left empty is skipped because
            // models[0] would throw. The first model's anchor serves the whole list.
            var models = offers.Where(offer => offer.Model is not null).ToList();
            if (models.Count > 0)
                occlusion.BakeReplacements(models[0].Anchor, models.Select(offer => offer.Fitted));
        }

        // The baking hands nothing back, so it acts through the objects given to it and must be
        // finished before the file delegates draw and serialise the offers.
        Write(CarFolders(content), folder);
    }

    /// <summary>Thumbnails <c>{code}_Thumb.png</c>; in the main folder a picture <c>{code}.png</c> for each, and some models <c>{code}.glb</c>.</summary>
    private static ContentFolder[] Lamps(string car, string kind, CarContent content, IReadOnlyList<Offer> offers, Pose pose)
    {
        // Only the thumbnails use these pictures of the lamps in place; the main folder takes each
        // offer's own Picture.
        var pictures = InPlace(content, offers, pose);
        return
        [
            new(Thumbnails(car, kind), [.. offers.Select((offer, index) => new ContentFile($"{offer.Code}{Thumb}.png", () => pictures.Value[index]))]),
            new(Contents(car, kind), [.. offers.SelectMany(offer => MainFiles(offer, ".png", picture => picture))]),
        ];
    }

    /// <summary>One folder: <c>{code}.png</c> and <c>{code}.glb</c> for each.</summary>
    private static ContentFolder BumperLights(string car, CarContent content)
    {
        var offers = content.BumperLights;
        // Unlike lamps and mats, these lights are served with the in-place picture at full name,
        // and every one must have a model, since Model is called without a check.
        var pictures = InPlace(content, offers, BumperPose);
        return new(Contents(car, "BBumperLight"), [
            .. offers.SelectMany((offer, index) => (ContentFile[])[
                new($"{offer.Code}.png", () => pictures.Value[index]),
                new($"{offer.Code}.glb", () => Model(offer)),
            ]),
        ]);
    }

    /// <summary>Thumbnails <c>{code}_Thumb.jpg</c>, and a picture <c>{code}.jpg</c> for each.</summary>
    private static ContentFolder[] Mats(string car, CarContent content)
    {
        var offers = content.Mats;
        var pictures = new Lazy<byte[][]>(() => ContentPictures.Mats(content.Car, offers[0].Anchor, [.. offers.Select(offer => offer.Fitted)]));
        return
        [
            new(Thumbnails(car, "KafPoosh"), [
                .. offers.Select((offer, index) => new ContentFile($"{offer.Code}{Thumb}.jpg", () => ContentPictures.Jpeg(pictures.Value[index]))),
            ]),
            new(Contents(car, "KafPoosh"), [.. offers.SelectMany(offer => MainFiles(offer, ".jpg", picture => ContentPictures.Jpeg(picture)))]),
        ];
    }

    /// <summary>
    /// Gives one or two files: an offer without a model yields its picture alone. Lamps pass their
    /// bytes through unchanged, while mats are encoded as JPEG first.
    /// </summary>
    private static IEnumerable<ContentFile> MainFiles(Offer offer, string extension, Func<byte[], byte[]> encode)
    {
        yield return new($"{offer.Code}{extension}", () => encode(offer.Picture!));
        if (offer.Model is not null)
            yield return new($"{offer.Code}.glb", () => Model(offer));
    }

    /// <summary>
    /// offers[0] is read only when the value is first asked for. An empty list makes no files, so
    /// nothing asks and nothing throws.
    /// </summary>
    private static Lazy<byte[][]> InPlace(CarContent content, IReadOnlyList<Offer> offers, Pose pose) =>
        new(() => ContentPictures.InPlace(content.Car, offers[0].Anchor, [.. offers.Select(offer => offer.Fitted)], pose));

    private static byte[] Model(Offer offer) => GltfWriter.Write([offer.Model!]);

    private static void Write(IEnumerable<ContentFolder> folders, AssetFolder folder)
    {
        // ToList walks all the folders before any file is written, which is when the rims get
        // built. One flat list lets the threads share out single files instead of whole folders.
        var files = folders.SelectMany(each => each.Files.Select(file => (Folder: each.Name, File: file))).ToList();
        // Make and folder.Write run on several threads at once, so a delegate may share only state
        // that allows this, such as the Lazy pictures. The call returns once all files are done.
        Parallel.ForEach(files, each => folder.Write($"content/{each.Folder}/{each.File.Name}", each.File.Make()));
    }
}
