/*
 * Lights the patches in stages that must keep their order. Illuminate first stores direct light
 * and highlights on each patch that is not luminous; then each bounce pass photographs the light
 * leaving all patches and gathers it along rays into Bounced. Measure places the probes for both
 * stages. The scenery tree may hold only patches from the list, because Gather looks up whatever a
 * ray hits in a dictionary keyed by patch.
 */
using TuneBay.Art.Rays;

namespace TuneBay.Art.Surroundings.Baking;

/// <summary>Works out the light on every patch: soft shadows and highlights from the lamps, then two bounces between the patches.</summary>
internal sealed class LightBaker(IReadOnlyList<Patch> patches, IReadOnlyList<Lamp> lamps, PatchTree scenery)
{
    private const int RoughBounceRays = 16;
    private const int FineBounceRays = 96;
    private const int MostShadowRays = 12;
    private const float ShadowRaysPerUnitOfLight = 40;
    private const float FaintestLight = .001f;
    private const float HighlightSharpness = 24;

    /// <summary>Small bright things would speckle their neighbours, so lamps stand in for all of their light above this.</summary>
    private const float BrightestBounce = 1.5f;

    /// <summary>Bounced light changes slowly, so on painted patches it is measured this much more sparsely.</summary>
    private const float BounceSparseness = 3;

    /// <summary>Rays start this far above a patch and inside its edges, in metres.</summary>
    private const float Clearance = .008f;

    /// <summary>
    /// Glowing surfaces are left out, so a lamp can sit inside or behind one without being blocked
    /// by it. Bounce rays use the scenery tree instead.
    /// </summary>
    private readonly PatchTree shadows = new(patches.Where(patch => !patch.Coating.IsLuminous));

    public void Bake()
    {
        Patch[] lit = [.. patches.Where(patch => !patch.Coating.IsLuminous)];
        Parallel.ForEach(lit, Illuminate);
        // Few rays do for the first pass, because its noise is averaged again by the second, whose
        // result is the one that stays.
        foreach (int rays in (int[])[RoughBounceRays, FineBounceRays])
        {
            // Taken in full before any Bounced is replaced, so the parallel loop never reads
            // half-updated neighbours. Bounced is still dark in the first pass; the second sees
            // the first bounce too, which is why it replaces the earlier result instead of adding
            // to it.
            var leaving = patches.AsParallel().ToDictionary(patch => patch, patch => Raster.OfCorners(BounceNet(patch), patch.RadianceAt));
            var fan = Sampling.Fan(rays);
            Parallel.ForEach(lit, patch => patch.Bounced = Measure(patch, BounceNet(patch), probe => Gather(probe, fan, leaving)));
        }
    }

    private static (int Columns, int Rows) BounceNet(Patch patch) =>
        patch.Divided(patch.Coating.LightSpacing * (patch.Coating.IsPainted ? BounceSparseness : 1));

    private static Raster Measure(Patch patch, (int Columns, int Rows) net, Func<Vertex, Vector3> lightAt)
    {
        // On a patch 2 m wide the margin is .008 / 2 = .004. The cap of .5 keeps the clamp's lower
        // limit from passing its upper one on patches narrower than 16 mm.
        var margin = Vector2.Min(new Vector2(Clearance) / patch.Size, new(.5f));
        return Raster.OfCorners(net, share =>
        {
            var inside = Vector2.Clamp(share, margin, Vector2.One - margin);
            return lightAt(new Vertex(patch.SpotAt(inside).Position, patch.NormalAt(share)).Lift(Clearance));
        });
    }

    /// <summary>The camera always looks across the centre, so a highlight can be baked for an eye on the opposite side.</summary>
    private static float Highlight(Vertex probe, Vector3 toLamp)
    {
        var outwards = probe.Position with { Y = 0 };
        // The eye stands 9.3 m from the upright axis, across from the probe. The highlight peaks
        // where the normal lies halfway between the directions to eye and lamp.
        var toEye = Unit(Orbit.UsualEye(opposite: outwards) - probe.Position);
        float alignment = Max(0, Vector3.Dot(probe.Normal, Unit(toEye + toLamp)));
        return Pow(alignment, HighlightSharpness) * Fade(Orbit.ClearRadius / 3, Orbit.ClearRadius * .75f, outwards.Length());
    }

    private void Illuminate(Patch patch)
    {
        var net = patch.Divided(patch.Coating.LightSpacing);
        float gloss = patch.Coating.Gloss;
        // LightAt assumes a surface that faces the lamp, so the cosine for a slanting one comes in
        // here.
        patch.Direct = Measure(patch, net, probe => FromLamps(probe, toLamp => Vector3.Dot(probe.Normal, toLamp)));
        if (gloss > 0)
            patch.Highlights = Measure(patch, net, probe => FromLamps(probe, toLamp => gloss * Highlight(probe, toLamp)));
    }

    private Vector3 FromLamps(Vertex probe, Func<Vector3, float> response)
    {
        var total = Vector3.Zero;
        foreach (var lamp in lamps)
        {
            var toLamp = Unit(lamp.Position - probe.Position);
            if (Vector3.Dot(toLamp, probe.Normal) <= 0)
                continue;

            var light = lamp.LightAt(probe.Position) * response(toLamp);
            float brightness = Vector3.Sum(light) / 3;
            if (brightness > FaintestLight)
                total += light * Visibility(probe.Position, lamp, brightness);
        }

        return total;
    }

    private float Visibility(Vector3 point, Lamp lamp, float brightness)
    {
        // Fainter light gets fewer rays, as its errors show less: brightness .1 gives 1 + 4 = 5,
        // and .3 gives 13, cut to 12. There is at least one, so the division below holds.
        int rays = Math.Min(MostShadowRays, 1 + (int)(brightness * ShadowRaysPerUnitOfLight));
        int clear = 0;
        for (int ray = 0; ray < rays; ray++)
        {
            // Taking away the nearest whole number leaves -.5 to .5 on each axis, so each target
            // stays within the lamp's box. Ray 0 aims at its centre.
            var offset = Sampling.Stride * ray - Vector3.Round(Sampling.Stride * ray);
            if (!shadows.IsBlocked(point, lamp.Position + offset * lamp.Size))
                clear++;
        }

        return clear / (float)rays;
    }

    private Vector3 Gather(Vertex probe, Vector3[] fan, Dictionary<Patch, Raster> leaving)
    {
        // The up axis must not run along the normal, so floors and ceilings use X.
        var frame = probe.Frame(up: Abs(probe.Normal.Y) < .9f ? Vector3.UnitY : Vector3.UnitX);
        var total = Vector3.Zero;
        foreach (var ray in fan)
        {
            // A ray that meets nothing adds no light but still counts in the average.
            if (scenery.Cast(probe.Position, Vector3.TransformNormal(ray, frame)) is { } hit)
                total += Vector3.Min(leaving[hit.Patch].Sample(hit.Share), new(BrightestBounce));
        }

        return total / fan.Length;
    }
}
