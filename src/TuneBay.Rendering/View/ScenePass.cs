/*
 * Renders one camera's view in three steps: Begin, Draw, End. Begin sorts out the surfaces,
 * gathers the lights and refreshes the shadow map; since that can rebind the framebuffer, the
 * caller's target has to be bound between Begin and Draw. Draw takes the solid list and then the
 * see-through one, each followed by its decals, and leaves shaders and device state to the
 * painter. It relies on what Begin gathered, so it must not follow End, which lets go of the list
 * and the panorama.
 */
using Silk.NET.OpenGL;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.World;
using TuneBay.Rendering.Device;

namespace TuneBay.Rendering.View;

/// <summary>Draws what a camera sees: solid surfaces, their decals, see-through surfaces, and their decals.</summary>
internal sealed class ScenePass : IDisposable
{
    private static readonly Bounds UnitBox = new(new Vector3(-0.5f), new Vector3(0.5f));

    private readonly GL gl;
    private readonly DeviceAssets assets;
    private readonly DrawList list = new();
    private readonly AlikeSurfaces alike = new();
    private readonly Lighting lighting = new();
    private readonly ShadowMap shadows;
    private readonly DecalPatches patches;
    private readonly SurfacePainter painter;
    private bool hasShadows;

    public ScenePass(GL gl, DeviceAssets assets)
    {
        this.gl = gl;
        this.assets = assets;
        shadows = new ShadowMap(gl, assets);
        patches = new DecalPatches(gl);
        painter = new SurfacePainter(gl, assets, lighting, shadows);
    }

    /// <summary>Takes stock of the scene and brings the shadows up to date, which changes the target of drawing.</summary>
    public void Begin(Camera camera, RenderQuality quality)
    {
        // The shadow map needs both the solid surfaces and the key light's direction, so the list
        // and the lighting are filled first.
        list.Fill(camera);
        lighting.Gather(camera.Scene, camera.Transform.Position);
        hasShadows = quality.ShadowDistance > 0
            && lighting.KeyDirection is { } direction
            && shadows.Update(list.Solid, direction, camera.Transform.Position, quality);
    }

    /// <summary>Clears the current target and draws into it.</summary>
    public void Draw(Camera camera, Matrix4x4 worldToClip)
    {
        var frustum = new Frustum(worldToClip);
        gl.ClearTo(camera.Background, ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        painter.Begin(new Viewpoint(camera.Transform.Position, worldToClip, hasShadows, camera.PostProcessing));
        // See-through surfaces blend with the colours already in the target, so the solid ones and
        // their decals go first.
        DrawSurfaces(list.Solid, frustum);
        DrawDecals(list.Solid, camera.Scene, frustum);
        DrawSurfaces(list.SeeThrough, frustum);
        DrawDecals(list.SeeThrough, camera.Scene, frustum);
        // The last draw may leave depth writes off, and OpenGL would then ignore a later clear of
        // the depth buffer.
        gl.ResetState();
    }

    public void End()
    {
        list.Clear();
        lighting.Clear();
        patches.Sweep();
    }

    public void Dispose()
    {
        painter.Dispose();
        patches.Dispose();
        shadows.Dispose();
    }

    /// <summary>Alike solid surfaces share a draw; see-through ones are drawn one at a time, since they go from the farthest.</summary>
    private void DrawSurfaces(ReadOnlySpan<Surface> surfaces, in Frustum frustum)
    {
        alike.Begin(surfaces.Length);
        for (int i = 0; i < surfaces.Length; i++)
        {
            ref readonly Surface surface = ref surfaces[i];
            if (alike.IsDrawn(i))
                continue;

            if (!frustum.MayShow(surface.Bounds))
            {
                // An unseen surface still has its mesh and material prepared, so that this need
                // not wait until the camera turns to it.
                assets.Prepare(surface.Mesh, surface.Material, SurfaceShaders.MainUnit);
                continue;
            }

            ReadOnlySpan<int> copies = alike.Gather(surfaces, i, frustum, lighting);
            if (copies.Length > 1)
                painter.Draw(surfaces, copies);
            else
                painter.Draw(surface);
        }
    }

    private void DrawDecals(ReadOnlySpan<Surface> surfaces, Scene scene, in Frustum frustum)
    {
        foreach (DecalProjector decal in scene.Running<DecalProjector>())
        {
            // A null material or picture fails this pattern too, which is what allows the
            // null-forgiving uses further on.
            if (decal.Material is { IsDestroyed: false, MainTexture.IsDestroyed: false })
                DrawDecal(decal, surfaces, frustum);
        }
    }

    private void DrawDecal(DecalProjector decal, ReadOnlySpan<Surface> surfaces, in Frustum frustum)
    {
        Matrix4x4 boxToWorld = Matrix4x4.CreateScale(decal.Size) * decal.Transform.LocalToWorld;
        // A size with a zero side, such as (2, 0, 1), flattens the box, so it has no inverse and
        // the decal is left out.
        if (!Matrix4x4.Invert(boxToWorld, out Matrix4x4 worldToBox))
            return;

        Bounds bounds = UnitBox.Transformed(boxToWorld);
        bool isInSight = frustum.MayShow(bounds);
        foreach (ref readonly Surface surface in surfaces)
        {
            if (!surface.Bounds.Overlaps(bounds) || !surface.Takes(decal))
                continue;

            // Asked for even when out of sight, so that the patch is still there when the camera comes round again.
            Triangles patch = patches.Cut(decal, surface, assets.TrianglesOf(surface.Mesh, surface.Slot), surface.ToWorld * worldToBox);
            // A patch can be empty although the bounds overlap, since they are looser than the box
            // and the mesh.
            if (isInSight && patch.Count > 0)
                painter.DrawDecal(decal.Material!, worldToBox, surface, patch);
        }
    }
}
