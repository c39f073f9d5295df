using TuneBay.Engine.Graphics;
using TuneBay.Engine.World;
using TuneBay.Rendering.Device;

namespace TuneBay.Rendering.View;

/// <summary>A scene's lights and surroundings, in the form that lighting.glsl takes them.</summary>
internal sealed class Lighting
{
    /// <summary>How many lights one surface takes: the key light, and then the brightest where it is.</summary>
    private const int MostLights = 4;

    private readonly List<Source> sources = [];
    private readonly float[] strengths = new float[MostLights];
    private readonly Vector4[] places = new Vector4[MostLights];
    private readonly Vector4[] colours = new Vector4[MostLights];
    private readonly Vector4[] cones = new Vector4[MostLights];
    private readonly Vector3[] matte = new Vector3[9];
    private float reflectionIntensity;
    private Vector3 origin;
    private int count;

    /// <summary>The way in which the key light shines, if there is one: the brightest directional light.</summary>
    public Vector3? KeyDirection { get; private set; }

    public Panorama? Panorama { get; private set; }

    /// <param name="eye">The shaders take positions relative to it.</param>
    public void Gather(Scene scene, Vector3 eye)
    {
        Light? key = null;
        foreach (Light light in scene.Running<Light>())
        {
            if (light.Kind == LightKind.Directional && light.Intensity > (key?.Intensity ?? 0))
                key = light;
        }

        sources.Clear();
        foreach (Light light in scene.Running<Light>())
            sources.Add(new Source(light, isKey: light == key));

        origin = eye;
        KeyDirection = key?.Transform.Forward;
        ReflectionProbe? probe = scene.Running<ReflectionProbe>() is [ReflectionProbe first, ..] ? first : null;
        Panorama = probe?.Panorama is { IsDestroyed: false } panorama ? panorama : null;
        reflectionIntensity = Panorama is null ? 0 : probe!.Intensity;
        for (int i = 0; i < matte.Length; i++)
            matte[i] = Panorama is null ? Vector3.Zero : Panorama.Matte[i] * reflectionIntensity;
    }

    public void Clear() => Panorama = null;

    /// <summary>Picks the lights of a surface, for <see cref="Apply"/> to hand to its shader.</summary>
    public (int Count, bool HasKey, bool HasLocal) Choose(in Surface surface)
    {
        count = 0;
        foreach (Source source in sources)
        {
            if (surface.IsInLayers(source.Layers) && source.StrengthAt(surface) is > 0 and float strength)
                Insert(source, strength);
        }

        bool hasLocal = false;
        for (int i = 0; i < count; i++)
            hasLocal |= places[i].W != 0;

        return (count, count > 0 && float.IsPositiveInfinity(strengths[0]), hasLocal);
    }

    /// <summary>Whether a light with a place of its own reaches the surface, so that its choice of lights is its own.</summary>
    public bool HasLocalLightsAt(in Surface surface)
    {
        foreach (Source source in sources)
        {
            if (source.Place.W != 0 && surface.IsInLayers(source.Layers) && source.StrengthAt(surface) > 0)
                return true;
        }

        return false;
    }

    public void ApplySurroundings(ShaderProgram shader)
    {
        shader.Set("matte", matte);
        shader.Set("reflectionIntensity", reflectionIntensity);
    }

    public void Apply(ShaderProgram shader)
    {
        if (count == 0)
            return;

        shader.Set("lightPlaces", places.AsSpan(0, count));
        shader.Set("lightColours", colours.AsSpan(0, count));
        shader.Set("lightCones", cones.AsSpan(0, count));
    }

    private void Insert(in Source source, float strength)
    {
        int rank = count;
        while (rank > 0 && strengths[rank - 1] < strength)
            rank--;

        if (rank == MostLights)
            return;

        count = Math.Min(count + 1, MostLights);
        InsertAt(strengths, strength);
        InsertAt(places, source.Place - new Vector4(origin, 0) * source.Place.W);
        InsertAt(colours, source.Colour);
        InsertAt(cones, source.Cone);

        void InsertAt<T>(T[] list, T value)
        {
            Array.Copy(list, rank, list, rank + 1, MostLights - 1 - rank);
            list[rank] = value;
        }
    }

    private readonly struct Source
    {
        private readonly bool isKey;
        private readonly float intensity;

        public Source(Light light, bool isKey)
        {
            this.isKey = isKey;
            intensity = light.Intensity;
            Layers = light.CullingMask;
            Vector3 forward = light.Transform.Forward;
            bool isLocal = light.Kind != LightKind.Directional;
            Place = isLocal ? new Vector4(light.Transform.Position, 1) : new Vector4(-forward, 0);
            Colour = new Vector4(light.Colour.ToLinear().AsVector3() * intensity / MathF.PI, isLocal ? 1 / (light.Range * light.Range) : 0);

            float edge = MathF.Cos(float.DegreesToRadians(light.OuterAngle));
            float fade = Math.Max(MathF.Cos(float.DegreesToRadians(light.InnerAngle)) - edge, 1e-3f);
            Cone = light.Kind == LightKind.Spot ? new Vector4(-forward, -edge) / fade : Vector4.UnitW;
        }

        public int Layers { get; }

        /// <summary>A position with w = 1, or the way towards a directional light with w = 0.</summary>
        public Vector4 Place { get; }

        /// <summary>W is one over the squared range.</summary>
        public Vector4 Colour { get; }

        /// <summary>Dotted with (the way towards the light, 1), it gives 0 at the cone's edge and 1 where the fading begins.</summary>
        public Vector4 Cone { get; }

        public float StrengthAt(in Surface surface)
        {
            if (Place.W == 0)
                return isKey ? float.PositiveInfinity : intensity;

            Vector3 position = Place.AsVector3();
            float distanceSquared = Vector3.DistanceSquared(position, Vector3.Clamp(position, surface.Bounds.Min, surface.Bounds.Max));
            return distanceSquared * Colour.W < 1 ? intensity / (1 + distanceSquared) : 0;
        }
    }
}
