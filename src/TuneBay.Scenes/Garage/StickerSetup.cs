/*
 * Builds the sticker part of the garage on one "Stickers" object. Five catalogues come first, each
 * given picture folders, a list on the sheet and a place in the registry; then two decal
 * templates, the saver, and the coordinator that ties them to the sheet's download widgets. The
 * same catalogue instances go to the registry and the coordinator, so both work on the same
 * records. The caller gets the coordinator back.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Build;
using TuneBay.Game.Content;
using TuneBay.Game.Content.Stickers;
using TuneBay.Game.Garage;
using TuneBay.Game.Garage.Records;
using TuneBay.Game.Shell;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Garage.Screens;

namespace TuneBay.Scenes.Garage;

/// <summary>The five sticker catalogues, their lists on the Stickers sheet, and the panel that fetches them the first time.</summary>
internal static class StickerSetup
{
    /// <summary>
    /// Needs registry.Components to be set and sheet.Rows to hold at least five entries. Run it
    /// before StickerSheetBinding.Bind, which reads the material of the decal template made here
    /// and would otherwise pass on null.
    /// </summary>
    public static DownloadCoordinator Add(Scene scene, CarRig[] cars, Customizer registry, StickerSheet sheet, Confirm stickers, CarSelectionManager selection)
    {
        SceneObject holder = scene.Add("Stickers");
        // Each Catalogue call adds a shelf to the sheet as it runs, so the order of these five
        // statements is the order of the shelves.
        BlackStickerComponents black = registry.blackStickerComponents =
            Catalogue<BlackStickerComponents, BlackStickers, BlackStickerCell>(new(), new(), "BlackStickers", "BlackStickerThumbs");
        WhiteStickerComponents white = registry.whiteStickerComponents =
            Catalogue<WhiteStickerComponents, WhiteStickers, WhiteStickerCell>(new(), new(), "WhiteStickers", "WhiteStickerThumbs");
        ColorStickerComponents colour = registry.colorStickerComponents =
            Catalogue<ColorStickerComponents, ColorStickers, ColorStickerCell>(new(), new(), "ColorStickers", "ColorStickerThumbs");
        BackArmLogoComponents logos = registry.backArmLogoComponents =
            Catalogue<BackArmLogoComponents, ArmLogo, BackArmLogoCell>(new(), new(), "ArmLogos", "ArmLogoThumbs");
        WindshieldStickerComponents banners = registry.windshieldStickerComponents =
            Catalogue<WindshieldStickerComponents, WindshieldStickers, WindshieldStickerCell>(new(), new(), "WindshieldStickers", "WindshieldStickerThumbs");

        // Two separate templates, each with its own material, so a change to the material of one
        // leaves the other as it was.
        registry.Components.decalProjectorPrefab = DecalTemplate("StickerDecal");
        stickers.SecoundDecalProjector = DecalTemplate("StickerPlaceholder");
        sheet.Lists.IsActive = false;
        // Each car's sticker holders are filed under its object's name, so two cars with the same
        // name could not be told apart by it.
        StickerSaveAndLoad saver = holder.Add(new StickerSaveAndLoad
        {
            customizer = registry,
            carSelectionManager = selection,
            confirmScript = stickers,
            ClearCachePanel = sheet.ClearSavedPanel,
            ClearButton = sheet.ClearSaved,
            StickerConfiremedPositions = [.. cars.Select(car => new StickerSaveAndLoad.StickerConfiremedPositionElement { CarName = car.Car.Name, positions = car.StickerHolders })],
        });

        // For whatever still asks for the old retry panel: the download panel offers the retry itself, so this one has none to show.
        // On a root object of its own, which lives on through the scene loads, and which a second one takes with it as it goes.
        scene.Add("ErrorManager").Add(new ErrorManager());
        // Rows are matched by index, in the order in which the catalogues were made above: 0 is
        // black, 4 is windshield. Moving a catalogue means moving its row too.
        return holder.Add(new DownloadCoordinator
        {
            stickerSaveAndLoad = saver,
            mainDownloadPanel = sheet.Download,
            downloadText = sheet.DownloadText.Owner,
            loadingPanel = sheet.LoadingPanel,
            retryText = sheet.RetryText,
            startDownloadButton = sheet.Start,
            stickersPanel = sheet.Lists,
            blackStickerScript = black,
            whiteStickerScript = white,
            colorStickerScript = colour,
            backArmLogoComponents = logos,
            windshieldStickerScript = banners,
            blackStickerStatusUI = sheet.Rows[0],
            whiteStickerStatusUI = sheet.Rows[1],
            colorStickerStatusUI = sheet.Rows[2],
            armLogoStatusUI = sheet.Rows[3],
            windshieldStickerStatusUI = sheet.Rows[4],
        });

        // Its label holds the sticker's code, which the save reads back.
        static SceneObject DecalTemplate(string name)
        {
            // Made without a parent, so it belongs to neither the scene nor the holder, and
            // switched off once it is complete.
            var template = new SceneObject(name);
            template.Add(new DecalProjector { Material = new Material(MaterialKind.Decal) { Name = name } });
            new SceneObject("Code", template).Add(new Label());
            template.IsActive = false;
            return template;
        }

        // In the order of the sheet's tabs.
        TCatalogue Catalogue<TCatalogue, TRecord, TCell>(TCatalogue catalogue, TCell cell, string pictures, string thumbnails)
            where TCatalogue : StickerCatalogue<TRecord, TCell>
            where TRecord : StickerRecord, new()
            where TCell : ListCell<TRecord>
        {
            // Both folders are plain strings, so the compiler won't notice if they are swapped:
            // callers pass pictures first, thumbnails second.
            catalogue.FolderNameInVessmark = thumbnails;
            catalogue.MainFolderNameInVessmark = pictures;
            // The code is looked up at each call, so the shelf can be made while the catalogue has
            // no records. With three records, row 2 gives the third one's code and row 3 gives
            // null.
            ScrollList list = sheet.AddShelf(cell, catalogue.RefreshUIOnPanelOpen, row => row < catalogue.Records.Count ? catalogue.Records[row].CodeNumber : null);
            catalogue._scrollList = list;
            // Joins the holder only after its folders and list are set.
            return holder.Add(catalogue);
        }
    }
}
