/*
 * Checks what SceneObject.Clone copies, redirects and shares. Each test builds a small tree with
 * private components, clones it and compares the copy with the original. References to objects
 * inside the tree must lead to their copies, while objects and materials outside it stay shared.
 * Holder offers the different kinds of member to copy and counts calls, which shows whose method a
 * copied binding reaches.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Tests.World;

public sealed class CloneTests
{
    [Fact]
    public void Inner_references_point_into_the_copy_and_outer_ones_are_shared()
    {
        var outside = new SceneObject("Outside");
        var root = new SceneObject("Root") { Tag = "Tagged", Layer = 8 };
        var hidden = new SceneObject("Hidden", root) { IsActive = false, Transform = { LocalPosition = Vector3.One } };
        Holder original = root.Add(new Holder
        {
            Label = hidden.Add(new Label { Text = "FB-01" }),
            Objects = [hidden, outside],
            Records = { new Record { Target = hidden } },
            Material = new Material(),
            Size = new Vector2(3, 4),
            IsEnabled = false,
        });

        SceneObject copy = root.Clone();
        Holder holder = copy.Get<Holder>()!;
        SceneObject inner = Assert.Single(copy.Children);

        Assert.Equal(("Root(Clone)", "Tagged", 8), (copy.Name, copy.Tag, copy.Layer));
        Assert.Equal(("Hidden", false, Vector3.One), (inner.Name, inner.IsActive, inner.Transform.LocalPosition));
        Assert.Equal((inner, "FB-01"), (holder.Label!.Owner, holder.Label.Text));
        // The same array holds one object of each sort: the inner one is replaced by its copy, the
        // outer one is kept.
        Assert.Equal([inner, outside], holder.Objects);
        Assert.Same(inner, Assert.Single(holder.Records).Target);
        Assert.Same(original.Material, holder.Material);
        Assert.Equal((new Vector2(3, 4), false), (holder.Size, holder.IsEnabled));
        // The original's record must still point at its own child, which would fail if both
        // holders shared one record.
        Assert.Same(hidden, original.Records[0].Target);
    }

    [Fact]
    public void Bindings_are_copied_to_the_copy_and_listeners_are_not()
    {
        var root = new SceneObject("Root");
        Holder original = root.Add(new Holder());
        Toggle toggle = root.Add(new Toggle { IsOn = true });
        toggle.Changed.Bind(original.Count);
        // The same method is attached in both ways. A copied listener would raise the copy's count
        // to 2, and a binding not redirected would raise the original's.
        toggle.Changed.Listen(original.Count);

        SceneObject copy = root.Clone();
        copy.Get<Toggle>()!.IsOn = false;

        Assert.Equal((0, 1), (original.Counted, copy.Get<Holder>()!.Counted));
    }

    [Fact]
    public void A_list_that_a_component_only_passes_on_is_left_alone()
    {
        Holder catalogue = new SceneObject("Catalogue").Add(new Holder { Records = { new Record() } });
        var cell = new SceneObject("Cell");
        cell.Add(new Borrower { Lender = catalogue });

        cell.Clone();

        // The cell's Records is the catalogue's own list. Copying records into it would leave two
        // there.
        Assert.Single(catalogue.Records);
    }

    private sealed class Borrower : Component
    {
        public required Holder Lender;

        /// <summary>
        /// Has no storage of its own and hands out the lender's list, so whatever is added through
        /// it lands in the lender.
        /// </summary>
        public List<Record> Records => Lender.Records;
    }

    private sealed class Holder : Component
    {
        public Label? Label;
        public SceneObject[] Objects = [];

        public List<Record> Records { get; } = [];

        public Material? Material { get; init; }

        public Vector2 Size { get; set; }

        public int Counted { get; private set; }

        public void Count() => Counted++;
    }

    /// <summary>
    /// Not a component, yet its Target is redirected when the Holder that lists it is cloned.
    /// </summary>
    private sealed class Record : ISceneData
    {
        public SceneObject? Target;
    }
}
