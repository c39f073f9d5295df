using TuneBay.Engine.Assets;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Content;
using TuneBay.Scenes.Cars;

namespace TuneBay.Scenes.Parts;

/// <summary>Turns one car's shipped files into the entries of its catalogues.</summary>
internal sealed class PartTemplates(CarRig car, SceneAssets assets, CarMaterials materials)
{
    private readonly ModelFile options = new(assets, ProductLists.PartModels(car.Model));

    public TByCar Entry<TByCar, TRecord>(PartKind kind, Func<SceneObject, SceneObject, SceneObject, List<TRecord>, TByCar> make)
        where TRecord : ModelRecord, new()
    {
        SceneObject anchor = car.Anchor(kind);
        SceneObject[] models = Models(kind, anchor, suffix: "");
        return make(car.Car, models[0], anchor, Records(kind, index => new TRecord { Model = models[index] }));
    }

    public SideMirrorByCar MirrorEntry()
    {
        SceneObject[] left = Models(PartKind.SideMirror, car.LeftMirrorAnchor, suffix: "-L");
        SceneObject[] right = Models(PartKind.SideMirror, car.RightMirrorAnchor, suffix: "-R");
        List<SideMirror> records =
            Records(PartKind.SideMirror, index => new SideMirror { LeftModel = left[index], RightModel = right[index] });
        return new SideMirrorByCar(car.Car, left[0], right[0], car.LeftMirrorAnchor, car.RightMirrorAnchor, records);
    }

    /// <summary>
    /// The model hangs under a root that carries the code, as its name and as a label. The root draws nothing, which also keeps
    /// the badge catalogue from printing its pictures on badges that are modelled in full.
    /// </summary>
    private static SceneObject Wrap(SceneObject model, Product product, string suffix)
    {
        var root = new SceneObject(product.Code + suffix, model.Parent);
        root.Add(new Label { Text = product.Code });
        model.SetParent(root);
        return root;
    }

    private Product[] Products(PartKind kind) => assets.ProductsOf(car.Model).Parts[kind];

    private List<TRecord> Records<TRecord>(PartKind kind, Func<int, TRecord> make)
        where TRecord : PartRecord => [.. Products(kind).Select((product, index) =>
        {
            TRecord record = make(index);
            (record.CodeNumber, record.Texture) = (product.Code, product.Picture(assets));
            return record;
        })];

    /// <summary>A template for each product. The factory's is a copy of what the anchor holds, which gets its code here too.</summary>
    private SceneObject[] Models(PartKind kind, SceneObject anchor, string suffix)
    {
        Product[] products = Products(kind);
        SceneObject fitted = Wrap(anchor.Children[0], products[0], suffix);
        SceneObject factory = fitted.Clone();
        factory.Name = fitted.Name;
        SceneObject[] models = [factory, .. products[1..].Select(product => Wrap(options[product.Code + suffix].Clone(), product, suffix))];
        foreach (SceneObject model in models)
        {
            CarRig.Adopt(model, kind);
            materials.Adopt(model);
        }

        return models;
    }
}
