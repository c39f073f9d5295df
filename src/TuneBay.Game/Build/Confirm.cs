using TuneBay.Engine.Graphics;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content;
using TuneBay.Game.Garage;
using TuneBay.Game.Garage.Finish;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Build;

/// <summary>
/// Turns a tap on a list cell into a preview on the shown car, and then keeps that preview, with a row in the cart, or drops it.
/// At most one preview is pending, and it is dropped before anything is saved.
/// </summary>
public sealed partial class Confirm : Component
{
    public required CarSelectionManager carSelectionManager;
    public required Customizer Customizer;

    /// <summary>The template of a row. <see cref="CartRow"/> describes its layout.</summary>
    public required SceneObject CartItem;

    /// <summary>The parent of the rows, and of nothing else.</summary>
    public required SceneObject CartList;

    /// <summary>What an order sends: the label of each row, oldest first.</summary>
    public readonly List<string> CartListCodeNumber = [];

    /// <summary>Offers the shown car's downloads. It is switched on when a part cannot be fitted for want of them.</summary>
    public SceneObject? carDownloadPanel;

    /// <summary>Knows the rim finish, whose name goes into a rim's cart label.</summary>
    public MaterialManager? materialManager;

    /// <summary>Its label holds the rim size, which goes into a rim's cart label.</summary>
    public SceneObject? CurrentRimScaleText;
    public FrontLight? previouslySelectedFrontLight;
    public BackLight? previouslySelectedBackLight;
    public KafPoosh? previouslySelectedKafPoosh;

    private readonly CarTextures activeCarFLightTextures = new("FLight");
    private readonly CarTextures activeCarBLightTextures = new("BLight");
    private readonly CarTextures activeCarKafPooshTextures = new("Kafpoosh");
    private Preview? preview;

    /// <summary>It comes before the savers, on quit and among the subscribers of the scene change.</summary>
    public Confirm() => Order = -1;

    /// <summary>The item of the latest tap. It belongs to a cell, which may show another row by now.</summary>
    public Item? Selected { get; private set; }

    /// <summary>There is something to confirm or to revert.</summary>
    public bool HasPreview => preview is { IsPending: true };

    /// <summary>The pending copy of a part that has one anchor.</summary>
    public SceneObject? InsObject => (preview as OneAnchorPreview)?.Instances.SingleOrDefault();

    /// <summary>The pending copies of a part that has several anchors, in their order.</summary>
    public IReadOnlyList<SceneObject> InsObjects => preview is null or OneAnchorPreview ? [] : [.. preview.Instances];

    public void SelectItem(Item item)
    {
        DropPreview();
        Selected = item;
        preview = PreviewFor(item._Type);
        preview?.Show(item.Index);
    }

    public void Confirmed()
    {
        if (HasPreview)
            preview!.Commit();
    }

    public void UnConfirmed() => preview?.Revert();

    /// <summary>Quietly brings back what was fitted, for when the user has moved on without deciding.</summary>
    public void DropPreview() => preview?.Drop();

    /// <param name="label">The row's entry in <see cref="CartListCodeNumber"/>. An empty one makes no entry.</param>
    public SceneObject AddCartRow(Texture? thumbnail, Item.Type? kind, string label, CartPlacement placement)
    {
        var row = CartRow.Copy(CartItem, CartList, placement);
        row.Show(thumbnail, kind, label);
        if (label != "")
            CartListCodeNumber.Add(label);

        row.RemoveButton?.Clicked.Listen(() =>
        {
            // The row lasts until the end of the frame, and a second press must not take an equal row's entry.
            row.RemoveButton.IsInteractable = false;
            CartListCodeNumber.Remove(label);
            row.Owner.Destroy();
        });
        return row.Owner;
    }

    // The row makers of the parts that come with the game, one for each kind. They differ only in the kind on the row.
    internal void AddToCart(PartRecord record) => AddPartRow(Item.Type.SideMiror, record);

    internal void AddToCartFrontBumper(PartRecord record) => AddPartRow(Item.Type.FrontBumper, record);

    internal void AddToCartFBumperlight(PartRecord record) => AddPartRow(Item.Type.FBumperLight, record);

    internal void AddToCartBackBumper(PartRecord record) => AddPartRow(Item.Type.BackBumper, record);

    internal void AddToCartFrontLogo(PartRecord record) => AddPartRow(Item.Type.FLogo, record);

    internal void AddToCartAF(PartRecord record) => AddPartRow(Item.Type.AirFrame, record);

    internal void AddToCartAnten(PartRecord record) => AddPartRow(Item.Type.Anten, record);

    internal void AddToCartBarband(PartRecord record) => AddPartRow(Item.Type.Barband, record);

    internal void AddToCartSpoiler(PartRecord record) => AddPartRow(Item.Type.Spoiler, record);

    internal void AddToCartRekab(PartRecord record) => AddPartRow(Item.Type.Rekab, record);

    /// <summary>The row of a confirmed part: its thumbnail, its kind and its code, first in the cart.</summary>
    internal void AddPartRow(Item.Type kind, PartRecord record) => AddCartRow(record.Texture, kind, record.CodeNumber, CartPlacement.First);

    public void SetInitialSelectedItem(FrontLight? loadedItem)
    {
        previouslySelectedFrontLight = loadedItem;
        Log.Info($"[Confirm] Initial selected item set to: {loadedItem?.CodeNumber}");
    }

    public void SetInitialSelectedBackLight(BackLight? loadedItem)
    {
        previouslySelectedBackLight = loadedItem;
        Log.Info($"[Confirm] Initial selected BackLight set to: {loadedItem?.CodeNumber}");
    }

    public void SetInitialSelectedKafPooshItem(KafPoosh? loadedItem)
    {
        previouslySelectedKafPoosh = loadedItem;
        Log.Info($"[Confirm] Initial selected item set to: {loadedItem?.CodeNumber}");
    }

    /// <summary>Takes over the texture, and destroys the one that this car had before.</summary>
    public void UpdateActiveFLightTexture(string carName, Texture? newTex) => activeCarFLightTextures.Replace(Scene, carName, newTex);

    /// <inheritdoc cref="UpdateActiveFLightTexture"/>
    public void UpdateActiveBLightTexture(string carName, Texture? newTex) => activeCarBLightTextures.Replace(Scene, carName, newTex);

    /// <inheritdoc cref="UpdateActiveFLightTexture"/>
    public void UpdateActiveKafPooshTexture(string carName, Texture? newTex) => activeCarKafPooshTextures.Replace(Scene, carName, newTex);

    /// <summary>Tells the last lamp or mat of a kind that was put on a car that it has gone, and the tapped one that it has come.</summary>
    internal void Select(Item.Type kind, LampRecord tapped)
    {
        LampRecord? last = kind switch
        {
            Item.Type.FLight => previouslySelectedFrontLight,
            Item.Type.BLight => previouslySelectedBackLight,
            _ => previouslySelectedKafPoosh,
        };
        last?.onItemDeselected.Raise(last);
        tapped.onItemSelected.Raise(tapped);
        switch (tapped)
        {
            case FrontLight front:
                previouslySelectedFrontLight = front;
                break;
            case BackLight back:
                previouslySelectedBackLight = back;
                break;
            case KafPoosh mat:
                previouslySelectedKafPoosh = mat;
                break;
        }
    }

    /// <summary>Remembers the lamp or mat that a catalogue has put back, as the one that the next tap on its kind replaces.</summary>
    public void SetInitialSelected(LampRecord restored)
    {
        switch (restored)
        {
            case FrontLight front:
                SetInitialSelectedItem(front);
                break;
            case BackLight back:
                SetInitialSelectedBackLight(back);
                break;
            case KafPoosh mat:
                SetInitialSelectedKafPooshItem(mat);
                break;
        }
    }

    internal void OfferDownload()
    {
        if (carDownloadPanel.IsPresent())
            carDownloadPanel.IsActive = true;
    }

    protected override void OnEnable() => GarageTransporter.OnBeforeSceneChangeSaveEvent += DropPreview;

    protected override void OnDisable() => GarageTransporter.OnBeforeSceneChangeSaveEvent -= DropPreview;

    protected override void OnQuit() => DropPreview();

    private Preview? PreviewFor(Item.Type type) => type switch
    {
        Item.Type.Tire => new TyrePreview(this),
        Item.Type.Rim13 => new RimPreview(this, type, RimCategory.RimIrani),
        Item.Type.Rim14 => new RimPreview(this, type, RimCategory.RimVossen),
        Item.Type.Rim15 => new RimPreview(this, type, RimCategory.RimBBS),
        Item.Type.Ghalpagh13 => new RimPreview(this, type, RimCategory.Ghalpagh),
        Item.Type.SideMiror => new MirrorPreview(this),
        Item.Type.BlackStickers or Item.Type.WhiteStickers or Item.Type.ColorStickers or Item.Type.WindshieldStickers or Item.Type.ArmLogo =>
            new StickerPreview(this, StickerKind.All.Single(kind => kind.Type == type)),
        _ => AnchoredKind.All.FirstOrDefault(kind => kind.Type == type) is { } anchored ? new OneAnchorPreview(this, anchored) : null,
    };
}
