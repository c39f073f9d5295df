/*
 * Checks the glTF importer from three sides: that a good model arrives in the engine's axes and
 * units, that a bad one is refused with InvalidDataException, and that a picture loaded through
 * the asset library can be written to. Nearly every case is the fixture's triangle with a few
 * edits, so a test shows only what it varies. The helper at the end imports such a variant and
 * returns the first component of a type.
 */
using TuneBay.Engine.Assets;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Import;
using TuneBay.Engine.World;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.Import;

public sealed class GltfImporterTests
{
    private const string Primitive = "meshes/0/primitives/0";

    private static readonly byte[] Picture = Images.EncodePng(new Texture(1, 1, [10, 20, 30, 255]));

    /// <summary>
    /// Edits that give the material a one pixel picture, clamped in one direction, and factors
    /// whose converted values are easy to check. The braces are doubled only where the string is
    /// interpolated.
    /// </summary>
    private static readonly string[] Textured =
    [
        $"images=[{{'uri':'{GltfFixture.Embedded(Picture)}'}}]",
        "samplers=[{'wrapS':33071}]",
        "textures=[{'source':0,'sampler':0}]",
        "materials/0/pbrMetallicRoughness={'baseColorTexture':{'index':0},'baseColorFactor':[0.2140,0,1,0.5],'roughnessFactor':0.25}",
    ];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_model_keeps_its_names_and_sharing_and_its_front_turns_to_minus_z(bool isBinary)
    {
        SceneObject model = GltfImporter.Import(isBinary ? GltfFixture.Binary() : GltfFixture.Text());

        MeshRenderer body = model.FindChild("Body")!.Get<MeshRenderer>()!;
        MeshRenderer wheel = model.FindChild("Body/Wheel")!.Get<MeshRenderer>()!;
        Assert.Same(body.Mesh, wheel.Mesh);
        Assert.Same(body.Materials[0], wheel.Materials[0]);
        Assert.Equal("Paint", body.Materials[0]!.Name);

        SubMesh triangle = body.Mesh!.SubMeshes[0];
        // The file lists (0, 0, 1), (2, 0, 1), (0, 3, 1). Negating z mirrors the triangle, so the
        // last two corners trade places to keep its front outward. The file has no normals, so the
        // ones checked next are the importer's own.
        Assert.Equal([new(0, 0, -1), new(0, 3, -1), new(2, 0, -1)], triangle.Indices.Select(index => triangle.Positions[index]));
        Assert.All(triangle.Normals, normal => Assert.Equal(-Vector3.UnitZ, normal));
    }

    /// <summary>
    /// Both rows describe one pose, first in parts and then as a matrix written column by column.
    /// The scale of -2 mirrors, so a lost sign would show.
    /// </summary>
    [Theory]
    [InlineData("nodes/0/translation=[1,2,3]", "nodes/0/rotation=[0,0.70710678,0,0.70710678]", "nodes/0/scale=[-2,1,1]")]
    [InlineData("nodes/0/matrix=[0,0,2,0, 0,1,0,0, 1,0,0,0, 1,2,3,1]")]
    public void A_node_puts_a_point_where_the_file_does_but_for_the_sign_of_z(params string[] pose)
    {
        Transform body = GltfImporter.Import(GltfFixture.Binary(pose)).Children[0].Transform;

        // In the file's axes, (2, 0, 1) is scaled to (-4, 0, 1), turned to (1, 0, 4) and moved to (2, 2, 7).
        Near.Equal(new Vector3(2, 2, -7), Vector3.Transform(new Vector3(2, 0, -1), body.LocalToWorld));
    }

    [Fact]
    public void Strided_fractional_and_sparse_accessors_are_unpacked()
    {
        // The new view starts at the second float and steps 12 bytes, so each pair is a corner's y
        // and z: (0, 1), (0, 1), (3, 1). Its 32 bytes are just enough, two strides and a last pair
        // of 8. The occlusion accessor has no view and starts as zeros; its one sparse entry takes
        // index 2 from byte 38 and 255 from byte 39, which normalized is 1.
        SubMesh mesh = Import<MeshRenderer>(
            "bufferViews/+={'buffer':0,'byteOffset':4,'byteLength':32,'byteStride':12}",
            "accessors/+={'bufferView':2,'componentType':5126,'count':3,'type':'VEC2'}",
            "accessors/+={'componentType':5121,'normalized':true,'count':3,'type':'SCALAR','sparse':{'count':1,"
                + "'indices':{'bufferView':1,'byteOffset':2,'componentType':5121},'values':{'bufferView':1,'byteOffset':3}}}",
            Primitive + "/attributes={'POSITION':0,'NORMAL':0,'COLOR_0':0,'TEXCOORD_0':2,'_OCCLUSION':3}").Mesh!.SubMeshes[0];

        Assert.Equal([new(0, 1), new(0, 1), new(3, 1)], mesh.TextureCoordinates!);
        Assert.Equal([0, 0, 1], mesh.Occlusion!);
        // Positions double as colours and normals here. Colours keep their z and gain an alpha of
        // 1, while normals have z negated like positions.
        Assert.Equal((new Vector4(2, 0, 1, 1), new Vector3(2, 0, -1)), (mesh.Colours![1], mesh.Normals[1]));
    }

    [Fact]
    public void Materials_and_lights_arrive_in_the_engines_terms()
    {
        const string Coated = "materials/0/extensions={'KHR_materials_clearcoat':{'clearcoatFactor':1}}";
        Material glass = Import<MeshRenderer>([.. Textured, Coated, "materials/0/alphaMode='BLEND'"]).Materials[0]!;
        Light lamp = Import<Light>(
            "extensions={'KHR_lights_punctual':{'lights':[{'type':'spot','intensity':7,'spot':{'outerConeAngle':0.5236}}]}}",
            "nodes/1/extensions={'KHR_lights_punctual':{'light':0}}");

        // The file's colour factors are linear and the engine's are sRGB, so 0.2140 becomes 0.5.
        // Alpha is not converted, a roughness of 0.25 is a smoothness of 0.75, and 0.5236 radians
        // are 30 degrees.
        Near.Equal(new Vector3(0.5f, 0, 1), new Vector3(glass.Colour.R, glass.Colour.G, glass.Colour.B));
        Assert.Equal((0.5f, 0.75f, 1, true, true), (glass.Colour.A, glass.Smoothness, glass.ClearCoat, glass.IsBlended, glass.TakesDecals));
        Assert.Equal(TextureWrap.Clamp, glass.GetTexture(ShaderNames.BaseMap)!.Wrap);
        Assert.Equal((LightKind.Spot, 7, 30), (lamp.Kind, lamp.Intensity, MathF.Round(lamp.OuterAngle)));
    }

    [Fact]
    public void A_shipped_models_picture_is_there_when_asked_for_and_keeps_what_is_written_to_it()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllBytes(folder.PathOf("Car.glb"), GltfFixture.Binary(Textured));
        SceneObject model = new SceneAssets(new AssetLibrary(folder.Path)).Model("Car.glb");
        Texture picture = model.Find<MeshRenderer>(includeInactive: true)!.Materials[0]!.MainTexture!;

        Assert.Equal([10, 20, 30, 255], picture.Pixels.ToArray());
        // Once written to, the pixels can no longer be made again from the file, so the collection
        // must not lose them.
        picture[0, 0] = default;
        GC.Collect();
        Assert.Equal([0, 0, 0, 0], picture.Pixels.ToArray());
    }

    /// <summary>
    /// The rows pass through string.Format, which fills in the path and halves doubled braces. The
    /// last row contains a base64 marker but is no data URI, so looking for the marker alone would
    /// let it through.
    /// </summary>
    [Theory]
    [InlineData("buffers/0/uri='{0}'")]
    [InlineData("buffers/0/uri='file://{0}'")]
    [InlineData("images=[{{'uri':'{0}'}}]")]
    [InlineData("images=[{{'uri':'http://localhost/;base64,AAAA'}}]")]
    public void A_model_that_points_outside_itself_is_refused_even_if_the_file_is_there(string edit)
    {
        using var folder = new TemporaryFolder();
        // As long as the model's buffer, so the refusal cannot come from a missing file or a wrong
        // length.
        File.WriteAllBytes(folder.PathOf("outside.bin"), new byte[40]);
        byte[] model = GltfFixture.Binary(string.Format(edit, folder.PathOf("outside.bin").Replace('\\', '/')));

        Assert.Contains("outside", Assert.Throws<InvalidDataException>(() => GltfImporter.Import(model)).Message);
    }

    /// <summary>
    /// Each row breaks one rule. Some are less plain: children [0] on node 1 closes a loop, and
    /// [1,1] gives a node two parents. An index offset of 1 still fits its view but reads the 255,
    /// which names no corner. Two billion elements without a view have no buffer to be measured
    /// against, and the greatest int as stride or offset overflows 32-bit sums.
    /// </summary>
    [Theory]
    [InlineData("asset/version='1.0'")]
    [InlineData("extensionsRequired=['KHR_draco_mesh_compression']")]
    [InlineData("scenes=[]")]
    [InlineData("nodes/1/children=[0]")]
    [InlineData("nodes/0/children=[1,1]")]
    [InlineData("nodes/0/mesh=1")]
    [InlineData("nodes/0/mesh=-1")]
    [InlineData("nodes/0/mesh='first'")]
    [InlineData("nodes/0/scale=[1,1]")]
    [InlineData("nodes/0/scale=[1,1,1e99]")]
    [InlineData("nodes/0/rotation=[0,0,0,0]")]
    [InlineData("accessors/0/count=4")]
    [InlineData("accessors/1/byteOffset=1")]
    [InlineData("accessors/+={'componentType':5126,'count':2000000000,'type':'VEC3'}", Primitive + "/attributes/POSITION=2")]
    [InlineData("accessors/+={'componentType':5126,'count':2,'type':'VEC3'}", Primitive + "/attributes/NORMAL=2")]
    [InlineData("bufferViews/0/byteStride=2147483647")]
    [InlineData("bufferViews/0/byteOffset=2147483647")]
    [InlineData("images=[{'bufferView':0}]", "textures=[{'source':0}]", "materials/0/emissiveTexture={'index':0}")]
    public void A_bad_model_is_refused(params string[] edits) =>
        Assert.Throws<InvalidDataException>(() => GltfImporter.Import(GltfFixture.Binary(edits)));

    [Fact]
    public void Endless_nesting_is_refused_before_it_overflows_the_stack()
    {
        // Node 0 has child 1, node 1 has child 2 and so on to the empty node 50,000. The JSON
        // itself stays flat, so a parser's depth limit does not catch it, and a stack overflow
        // would end the test process instead of failing one test.
        string chain = string.Concat(Enumerable.Range(1, 50_000).Select(next => $"{{'children':[{next}]}},"));

        Assert.Throws<InvalidDataException>(() => GltfImporter.Import(GltfFixture.Binary($"nodes=[{chain}{{}}]")));
    }

    [Fact]
    public void A_damaged_model_either_loads_or_is_refused() =>
        Damage.Survive(GltfFixture.Binary(Textured), bytes => GltfImporter.Import(bytes));

    private static T Import<T>(params string[] edits)
        where T : class => GltfImporter.Import(GltfFixture.Binary(edits)).Find<T>(includeInactive: true)!;
}
