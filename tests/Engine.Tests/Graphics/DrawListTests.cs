/*
 * Checks what a draw list picks for a camera, in which order, and with which mesh and texture.
 * Tests place quads ahead of a camera at the origin, build the list, and compare node names or the
 * first item. One camera and one list serve a whole test, so changes to the camera carry over to
 * later builds.
 */
namespace Quorbelin.Engine.Tests;

public sealed class DrawListTests : EngineTest
{
    private readonly Camera m_camera = new();
    private readonly DrawList m_list = new();

    /// <summary>
    /// Field initialisers of a derived class run before those of its base, so the camera exists
    /// before the runtime does. Spawning has to wait for this body, by which time the base has made
    /// the runtime.
    /// </summary>
    public DrawListTests()
    {
        new Node().With(m_camera).Spawn();
    }

    [Fact]
    public void WhatCannotBeSeenIsLeftOut()
    {
        Place("ahead", 5);
        Place("behind", -5);
        Place("aside", 5).Node.Position += Vector3.UnitX * 20;
        // The node's middle lies far to the side, yet it is expected in the list, unlike the one
        // moved by 20: the quad's extent counts, not just its centre.
        Place("across the edge", 5).Node.Position += Vector3.UnitX * 5.4f;
        Place("masked", 5).Node.Layer = 3;
        Place("disabled", 5).Enabled = false;
        Place("in the fog", 100);
        // Same distance as the one before, but its material takes no fog, so distance does not
        // hide it.
        Place("through the fog", 100, new Material { Fog = 0 });
        m_camera.CullingMask = ~LayerMask.Of(3);

        Assert.Equal(["ahead", "across the edge", "through the fog"], Names(Build().Opaque));
    }

    [Fact]
    public void BlendedThingsAreDrawnByOrderAndThenFromFarToNear()
    {
        var glass = new Material { Blend = Blend.Alpha };
        Place("on top", 9, new Material { Blend = Blend.Additive, Order = 1 });
        Place("near", 2, glass);
        Place("far", 8, glass);
        // The bias counts as distance: 3 + 10 = 13 sorts it behind the one at 8, so it is drawn
        // earlier.
        Place("pushed back", 3, glass).SortBias = 10;
        // Nearest of them, yet drawn first, because order outranks distance. The farthest, at 9,
        // comes last for the same reason.
        Place("beneath", 1, new Material { Blend = Blend.Alpha, Order = -1 });

        Assert.Equal(["beneath", "pushed back", "far", "near", "on top"], Names(Build().Blended));
    }

    /// <summary>
    /// Size on screen goes with scale / distance. 1/5 and 6/30 are equal and keep the full mesh,
    /// while 1/30 is a sixth of that and falls below 70 pixels.
    /// </summary>
    [Theory]
    [InlineData(5, 1, false)]
    [InlineData(30, 1, true)]
    [InlineData(30, 6, false)]
    public void TheLevelOfDetailFollowsTheSizeOnScreen(float distance, float scale, bool isCoarse)
    {
        var coarse = new Mesh(Mesh.Quad.Vertices, [0, 1, 2]);
        var renderer = Place("model", distance);
        renderer.Details = [new DetailLevel(coarse, BelowPixels: 70)];
        renderer.Node.LocalScale = new Vector3(scale);

        Assert.Same(isCoarse ? coarse : Mesh.Quad, Build().Opaque[0].Mesh);
    }

    [Fact]
    public void ACloseUpIsNotMadeUntilItIsSeenAndALiveViewDoesNotWaitForIt()
    {
        var fine = new Mesh(Mesh.Quad.Vertices, [0, 1, 2]);
        var begun = false;
        var finished = new TaskCompletionSource<Mesh>();
        var renderer = Place("model", 5);
        renderer.CloseUps = [new CloseUp(new(Make), FromPixels: 400)];
        Assert.Same(Mesh.Quad, Build().Opaque[0].Mesh);
        Assert.False(begun);

        renderer.Node.LocalScale = new Vector3(4);
        // Make cannot return yet, as its result is not set, so a live build that waited for it
        // would hang here. It has to fall back on the ordinary mesh.
        m_list.Build(m_camera, new View(m_camera) { IsLive = true });
        Assert.Same(Mesh.Quad, m_list.Opaque[0].Mesh);

        // Must come before the next build, which is not live and waits for the close-up.
        finished.SetResult(fine);
        Assert.Same(fine, Build().Opaque[0].Mesh);

        Mesh Make()
        {
            begun = true;
            return finished.Task.Result;
        }
    }

    /// <summary>
    /// At scale 1 the quad stays under 400 pixels and keeps the 1x1 texture; at scale 4 it passes
    /// that and gets the 2x2 one.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 2)]
    public void ATextureIsEnlargedOnlyForALargeWearer(float scale, int width)
    {
        var texture = new Texture(1, 1) { Enlargement = new Enlargement(new(() => new Texture(2, 2)), FromPixels: 400) };
        Place("model", 5, new Material { Texture = texture }).Node.LocalScale = new Vector3(scale);

        Assert.Equal(width, Build().Opaque[0].Texture?.Width);
    }

    [Fact]
    public void ASubjectIsSeenAloneEvenBeforeItIsSpawned()
    {
        Place("bystander", 5);
        var hidden = new Node("hidden") { IsActiveSelf = false }.With(new MeshRenderer { Mesh = Mesh.Quad });
        // Neither this node nor its child is spawned. The inactive child is still left out, and so
        // is the spawned bystander.
        m_camera.Subject = new Node("model") { LocalPosition = Vector3.UnitZ }.With(hidden).With(new MeshRenderer { Mesh = Mesh.Quad });

        Assert.Equal(["model"], Names(Build().Opaque));
    }

    private static MeshRenderer Place(string name, float distance, Material? material = null) =>
        new Node(name).Spawn(Vector3.UnitZ * distance, Quaternion.Identity)
            .Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material ?? new Material() });

    private static string[] Names(ReadOnlySpan<DrawItem> items) => Array.ConvertAll(items.ToArray(), item => item.Renderer.Node.Name);

    /// <summary>
    /// Refills and returns the same list, so read one result before asking for the next. The view
    /// is not marked live, so close-ups and enlargements are complete in it.
    /// </summary>
    private DrawList Build()
    {
        m_list.Build(m_camera, new View(m_camera));
        return m_list;
    }
}
