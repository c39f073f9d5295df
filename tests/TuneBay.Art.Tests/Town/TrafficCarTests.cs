using SharpGLTF.Schema2;
using TuneBay.Art.Town;

namespace TuneBay.Art.Tests.Town;

public sealed class TrafficCarTests
{
    public static TheoryData<string> Shapes => [.. TrafficCar.All.Select(car => car.Name)];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_traffic_car_is_light_can_be_painted_and_stands_on_its_wheels(string shape)
    {
        var job = TrafficCar.Jobs.Single(job => job.Name.EndsWith(shape, StringComparison.Ordinal));
        var model = ModelRoot.ParseGLB(JobOutput.Of(job.Build)[$"TrafficCar-{shape}.glb"]);
        var nodes = model.DefaultScene.VisualChildren.ToDictionary(node => node.Name);
        var points = nodes.Values.SelectMany(Points).ToList();

        Assert.InRange(model.LogicalMeshes.Sum(mesh => mesh.Primitives.Sum(primitive => primitive.GetTriangleIndices().Count())), 1, 2999);
        var paint = Assert.Single(model.LogicalMaterials, material => material.Name == "TrafficPaint");
        Assert.All([0, 1, 2], channel => Assert.InRange(paint.FindChannel("BaseColor")!.Value.Color[channel], .8, 1));
        Assert.InRange(points.Max(point => point.Z) - points.Min(point => point.Z), 3.8, 4.7);
        Assert.All(["Wheel_FL", "Wheel_FR", "Wheel_RL", "Wheel_RR"], name =>
        {
            var wheel = Points(nodes[name]).ToList();
            Assert.Equal(0, wheel.Min(point => point.Y), tolerance: .005);
            Assert.Equal(name[^2] == 'F', nodes[name].WorldMatrix.Translation.Z > 0);
            Assert.Equal(name[^1] == 'L', nodes[name].WorldMatrix.Translation.X > 0);
        });
        Assert.Equal(0, points.Min(point => point.Y), tolerance: .005);
    }

    private static IEnumerable<Vector3> Points(Node node) => node.Mesh.Primitives.SelectMany(primitive =>
        primitive.GetVertexAccessor("POSITION").AsVector3Array().Select(point => Vector3.Transform(point, node.WorldMatrix)));
}
