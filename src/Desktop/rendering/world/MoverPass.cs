using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hashyard.Desktop;

/// <summary>Draws what moves, fades or sparkles over a copy of the still picture, touching only the pixels near it.</summary>
sealed class MoverPass(GL gl, MeshDrawer drawer, SceneTracker scene, Shadows shadows, StillPicture still)
    : IDisposable
{
    // A mover's shadow is not followed further down than this below it.
    public const float LongestDrop = 4;

    // Beside the ground plan of a shadow's way down, what it may still darken with its soft edge, in metres.
    const float EdgeReach = 1;

    static readonly Mesh Blob = new MeshBuilder().Sphere(Vector3.Zero, 0.5f, Color.White, sides: 6).Build();
    static readonly Vector4 XrayColor = new(0.55f, 0.85f, 1, 1);

    readonly Shader lit = Shader.Load(gl, "lit.vert", "mover.frag");
    readonly Shader xray = Shader.Load(gl, "depth.vert", "color.frag");
    readonly Shader shade = Shader.Load(gl, "room.vert", "shade.frag");
    readonly ShadeRooms rooms = new(gl);
    readonly List<Drawable> casters = [];
    readonly List<(Bounds Box, float Floor)> falls = [];
    readonly List<MeshInstance> shown = [];

    // One for each swarm of few looks, made when first needed, so that a start does not wait for its shader and sheet.
    readonly List<SwarmStamps> stamps = [];
    Matrix4x4 toShadow;

    /// <summary>Where movers were drawn, and so where edges want smoothing.</summary>
    public CellMask Covered { get; } = new();

    /// <summary>
    /// Paints the looks of the swarms that have few, before the frame is begun. Painted later, the frame would wait first
    /// for all that was drawn before them.
    /// </summary>
    public void Prepare(in Look look, PixelRect view, List<InstancedView> swarms)
    {
        int painted = 0;
        foreach (var swarm in swarms)
        {
            if (!swarm.FewLooks)
                continue;
            if (painted == 0)
            {
                lit.Light(look.Lighting, look.Projection, view);
                lit.Set("shadowed", 0);
            }
            if (painted == stamps.Count)
                stamps.Add(new SwarmStamps(gl, drawer));
            stamps[painted++].Paint(swarm.Mesh, swarm.Instances, lit, look.Projection, view);
        }
    }

    /// <summary>Finds what is seen and draws the shadow map of what casts; <see cref="Prepare"/> comes first.</summary>
    public void Cast(in Look look, PixelRect view, ShadowQuality quality)
    {
        Covered.Reset(view);
        casters.Clear();
        falls.Clear();
        shadows.Prepare(Survey(scene.Moving, look, view).Including(Survey(scene.Faded, look, view)));
        if (quality == ShadowQuality.Low)
            SimplifyCasters();
        if (casters.Count == 0)
            return;
        toShadow = shadows.CastMoving(CollectionsMarshal.AsSpan(casters));
        gl.Flush();
    }

    /// <summary>Draws into the frame, after <see cref="Cast"/>.</summary>
    /// <remarks>
    /// What is drawn is handed to the renderer's threads as soon as later drawing no longer depends on it, so that
    /// without a graphics card they fill its pixels while this thread goes on with the next.
    /// </remarks>
    public void Draw(RenderTarget frame, in Look look, PixelRect view, List<InstancedView> swarms)
    {
        if (casters.Count > 0)
        {
            DrawShade(frame, look, view);
            gl.Flush();
        }

        frame.Bind(view.RelativeTo(view));
        DrawHidden(look.Projection, view);
        lit.Light(look.Lighting, look.Projection, view);
        shadows.BindStill(lit);
        lit.Set("shadowed", 1);
        gl.Solid();
        drawer.Draw(scene.Moving, look.Projection, view);
        gl.Blended();
        drawer.Draw(scene.Moving, look.Projection, view, glass: true);
        gl.Flush();

        lit.Set("shadowed", 0);
        gl.Blended(writeDepth: true);
        DrawSwarms(swarms, frame, look.Projection, view);
        // The swarms are filled while this thread draws the faded and the panels in the frame, which the window waits for.
        gl.Flush();
        lit.Set("shadowed", 1);
        DrawFaded(look.Projection, view);
    }

    public void Dispose()
    {
        lit.Dispose();
        xray.Dispose();
        shade.Dispose();
        rooms.Dispose();
        foreach (var swarmStamps in stamps)
            swarmStamps.Dispose();
    }

    /// <returns>The part of the sun's sheet that the visible ones stand in.</returns>
    PixelRect Survey(ReadOnlySpan<Drawable> movers, in Look look, PixelRect view)
    {
        PixelRect sunlit = default;
        foreach (ref readonly var mover in movers)
        {
            var cover = look.Projection.Cover(mover.Bounds);
            if (cover.Overlaps(view))
            {
                Covered.Mark(cover.Grown(1));
                sunlit = sunlit.Including(look.Sun.Cover(mover.Bounds));
            }
            if (!mover.CastsShadow || mover.Instance.Color.A < 0.5f)
                continue;
            float floor = Math.Max(scene.Floor, mover.Bounds.Min.Y - LongestDrop);
            if (!shadows.Footprint(mover.Bounds, floor, look.Projection).Overlaps(view))
                continue;
            // It can only fall on what lies below it, which is seldom as low as the lowest point of the scene.
            floor = Math.Max(floor, Math.Min(scene.Ground.Under(shadows.Slid(mover.Bounds, floor).Grown(EdgeReach)), mover.Bounds.Min.Y));
            var shadow = shadows.Footprint(mover.Bounds, floor, look.Projection);
            if (shadow.Overlaps(view))
            {
                falls.Add((mover.Bounds, floor));
                casters.Add(mover with { Mesh = CasterShapes.Of(mover.Mesh) });
            }
        }
        return sunlit;
    }

    void SimplifyCasters()
    {
        foreach (ref var caster in CollectionsMarshal.AsSpan(casters))
        {
            var box = caster.Mesh.Bounds;
            var fitted = Matrix4x4.CreateScale(box.Size) * Matrix4x4.CreateTranslation(box.Center) * caster.Instance.World;
            if (caster.Mesh.Indices.Length > Blob.Indices.Length)
                caster = caster with { Mesh = Blob, Instance = new MeshInstance(fitted, Color.White) };
        }
    }

    void DrawShade(RenderTarget frame, in Look look, PixelRect view)
    {
        // Wide enough for the soft edge, which reaches a texel and a half of the movers' map past a caster: a room that
        // tight already shades every pixel as a wider one does, and the half texel more is to spare.
        float margin = 2 * shadows.MovingTexel;
        rooms.Clear();
        foreach (var (box, floor) in falls)
            rooms.Add(box.Grown(margin), floor - margin);

        frame.Bind(view.RelativeTo(view));
        gl.Flat();
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Gequal);
        gl.Enable(EnableCap.DepthClamp);
        shade.Use();
        shade.Set("toClip", look.Projection.ToClip(view));
        shadows.BindMoving(shade);
        still.Bind(shade, view);
        shade.Set("sheetToShadow", look.Projection.ToWorld * toShadow);
        shade.Set("shade", LitShader.ShadeOnGround(look.Lighting));
        rooms.Draw(shadows.Fall, look.Projection.Forward);
        gl.Disable(EnableCap.DepthClamp);
    }

    // Drawn before any mover has written its depth, so a figure shows through walls but never through itself.
    void DrawHidden(in Projection projection, PixelRect view)
    {
        gl.Blended(test: DepthFunction.Greater);
        xray.Use();
        xray.Set("toClip", projection.ToClip(view));
        xray.Set("color", XrayColor);
        drawer.Draw(scene.Highlighted, projection, view);
    }

    // A swarm's members are small and turn fast, so their edges are left unsmoothed: marking them would put whole shelves
    // under the smoothing, for steps too short to see.
    void DrawSwarms(List<InstancedView> swarms, RenderTarget frame, in Projection projection, PixelRect view)
    {
        int painted = 0;
        foreach (var swarm in swarms)
        {
            if (swarm.FewLooks)
            {
                stamps[painted++].Draw(lit, frame, projection, view);
                continue;
            }
            // A copy's corners cost the vertex stage as much whether it shows or not, so only those in view are drawn.
            shown.Clear();
            foreach (ref readonly var instance in swarm.Instances)
            {
                if (projection.Cover(swarm.Mesh.Bounds.Transformed(instance.World)).Overlaps(view))
                    shown.Add(instance);
            }
            if (shown.Count > 0)
                drawer.DrawInstances(swarm.Mesh, CollectionsMarshal.AsSpan(shown));
        }
    }

    // Depth goes first, for all of them, so that only the nearest surface is blended and no inner face shows.
    void DrawFaded(in Projection projection, PixelRect view)
    {
        gl.Solid();
        gl.ColorMask(false, false, false, false);
        drawer.Draw(scene.Faded, projection, view);
        gl.ColorMask(true, true, true, true);
        gl.Blended();
        drawer.Draw(scene.Faded, projection, view);
        drawer.Draw(scene.Faded, projection, view, glass: true);
    }
}
