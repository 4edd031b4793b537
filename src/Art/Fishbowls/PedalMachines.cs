/*
 * Builds the machines: a bicycle with its octopus, a cable and a device that gives off puffs.
 * AirPump and Stove choose the device's mesh, the rider and the puffs, and Assemble joins them and
 * returns the parts whose pace can be changed. One looping clip drives the nodes by name, so the
 * names in Assemble and in the graph must agree. Twinkling lamps and running cable lights are done
 * in shaders, through uniforms named in PedalMachine. Meshes are shaped on first use and then
 * shared between machines.
 */
using Velmo.Art.Creatures;
using Velmo.Art.Scenery;

using static Velmo.Art.Fishbowls.Ornaments;

namespace Velmo.Art.Fishbowls;

/// <summary>The machines that look after a fishbowl's water, each pedalled by an octopus. They are seen from -Z.</summary>
public static class PedalMachines
{
    /// <summary>
    /// One turn of the pedals is two half turns, so at this length a speed of 1 means one half turn
    /// a second, the unit that PedalMachine.SPEED promises.
    /// </summary>
    private const float TURN_SECONDS = 2;
    private const float WHEEL_RADIUS = 0.42f;

    /// <summary>
    /// The frame's tubes, the cable's ends, the rider and the moving parts are all placed from
    /// these points, in the machine's own space, so moving one keeps them joined.
    /// </summary>
    private static readonly Vector3 s_hub = new(-0.35f, 0.55f, 0);
    private static readonly Vector3 s_crank = new(-1.1f, 0.42f, 0);
    private static readonly Vector3 s_saddle = new(-1.3f, 1.05f, 0);
    private static readonly Vector3 s_device = new(1.15f, 0, 0);
    private static readonly Color s_cream = Color.Hex(0xFFF2E0);
    private static readonly Color s_indigo = Color.Hex(0x5A58B0);

    /// <summary>
    /// Brightness swings between 0.65 and 1.05, and the position shifts the phase, so that lamps
    /// side by side do not twinkle as one.
    /// </summary>
    private static readonly Material s_lamps = new()
    {
        Name = "Machine lamps",
        Shading = Shading.Unlit,
        Snippet = new ShaderSnippet
        {
            Declarations = $"uniform float {PedalMachine.TWINKLE_SPEED};",
            Vertex = $"color.rgb *= 0.85 + 0.2 * sin(uTime * {PedalMachine.TWINKLE_SPEED} + position.x * 9.0);",
        },
    };

    /// <summary>
    /// Five lights share the cable's length. A negative x moves them towards higher uv.y, and the
    /// cable is traced from the bicycle to the device, so they run to the device.
    /// </summary>
    private static readonly Material s_current = new()
    {
        Name = "Machine cable",
        Gloss = 0.5f,
        Snippet = new ShaderSnippet
        {
            Declarations = $"uniform vec4 {PedalMachine.STREAM};",
            Surface = $"""
                float along = fract(uv.y * 5.0 + uTime * {PedalMachine.STREAM}.x);
                emission = vec3(1.0, 0.8, 0.3) * (1.0 - smoothstep(0.1, 0.22, abs(along - 0.5)));
                """,
        },
    };

    /// <summary>
    /// Time runs from 0 to 1 over the clip, and each motion ends where it began, so the loop shows
    /// no jump. Rider and device pulse twice a turn, once for each push on a pedal; the device
    /// grows 3.75% taller as it narrows by 2.5%.
    /// </summary>
    private static readonly AnimationGraph s_graph = new AnimationGraph().State(
        "Pedal",
        new AnimationClip("machine_pedal", TURN_SECONDS) { Loops = true }
            .Turn("Flywheel", t => new Vector3(0, 0, -360 * t))
            .Turn("Crank", t => new Vector3(0, 0, -360 * t))
            .Turn("Vanes", t => new Vector3(0, 0, -360 * t))
            .Move("Rider", t => Vector3.Up * (0.04f * MathF.Sin(t * 2 * MathF.Tau)))
            .Grow("Device", t => Vector3.One + new Vector3(-1, 1.5f, -1) * (0.025f * MathF.Sin(t * 2 * MathF.Tau))),
        speedParameter: PedalMachine.SPEED);

    private static Mesh Frame => field ??= ShapeFrame();

    private static Mesh Wheel => field ??= ShapeWheel(WHEEL_RADIUS);

    /// <summary>
    /// Modelled about the origin, so that turning the node spins it on its axle. The arms point
    /// opposite ways and lie on opposite sides of the frame.
    /// </summary>
    private static Mesh Crank => field ??= new MeshBuilder()
        .Add(Surfaces.Ellipsoid(0.15f, 0.15f, 0.07f), 16, 8, Gilt)
        .Add(Rod(new(0, 0, -0.1f), new(0.17f, -0.17f, -0.12f), 0.022f), 6, 6, s_cream)
        .Add(Rod(new(0, 0, 0.1f), new(-0.17f, 0.17f, 0.12f), 0.022f), 6, 6, s_cream)
        .Add(Rod(new(0.17f, -0.17f, -0.12f), new(0.17f, -0.17f, -0.26f), 0.05f), 8, 8, s_indigo)
        .Add(Rod(new(-0.17f, 0.17f, 0.12f), new(-0.17f, 0.17f, 0.26f), 0.05f), 8, 8, s_indigo)
        .Build("Crank");

    private static Mesh Cable => field ??= new MeshBuilder()
        .Add(Surfaces.Tube(Spline.Trace(Coil, 40), 0.035f), 8, 90, s_indigo)
        .Build("Cable");

    private static Mesh Pump => field ??= ShapeDevice(Color.Hex(0x48C8E0), Color.Hex(0xB8FFF6), funnel: 0.3f);

    private static Mesh Boiler => field ??= ShapeDevice(Color.Hex(0xFF7A68), Color.Hex(0xFFC040), funnel: 0.17f);

    public static PedalMachine AirPump() => Assemble(Pump, "sailor_octopus", Puffs(Sprites.Bubble, Color.White));

    public static PedalMachine Stove() => Assemble(Boiler, "octopus", Puffs(Sprites.Heart, Color.Hex(0xFFB070)));

    private static PedalMachine Assemble(Mesh deviceMesh, string riderKey, ParticleStyle puffs)
    {
        var root = new Node("Machine");
        MeshRenderer bike = Attach("Bike", Frame, ReefMaterials.Polished, s_lamps);
        MeshRenderer cable = Attach("Cable", Cable, s_current);
        MeshRenderer device = Attach("Device", deviceMesh, ReefMaterials.Polished, s_lamps);
        // As children of the device, the vanes swell with it. At 0.55 of full size the wheel has a
        // radius of 0.23 and turns in front of the porthole, at the same height.
        device.Node.At(s_device).With(Models.Of("Vanes", Wheel, ReefMaterials.Polished).Sized(0.55f).At(new Vector3(0, 0.62f, -0.62f)));

        // Size and facing belong to this inner node, because the clip moves the outer one, Rider.
        Node rider = Bestiary.Get(riderKey).Build().Sized(0.56f);
        rider.LocalEulerAngles = new Vector3(0, 150, 0);
        root.With(
            Models.Of("Flywheel", Wheel, ReefMaterials.Polished).At(s_hub),
            Models.Of("Crank", Crank, ReefMaterials.Polished).At(s_crank),
            new Node("Rider").At(s_saddle + new Vector3(0.1f, 0.26f, 0)).With(rider));
        var emitter = new ParticleEmitter { Style = puffs };
        // The puffs start at the height of the funnel's rim, 1.5.
        root.AddChild(new Node("Puffs").At(s_device + Vector3.Up * 1.5f).With(emitter));
        return new PedalMachine(root, root.Add(new Animator { Graph = s_graph }), bike, device, cable, emitter);

        // Materials match the mesh's parts in order: the first covers what was added before
        // NextPart, and the second, the lamps, what came after.
        MeshRenderer Attach(string name, Mesh mesh, params Material[] materials) =>
            root.AddChild(new Node(name)).Add(new MeshRenderer { Mesh = mesh, Materials = materials });
    }

    /// <summary>
    /// At this rate and a life of at most 1.1 seconds about two puffs are alive at once, so the
    /// limit of 48 only comes into play at a rate above some 43 a second.
    /// </summary>
    private static ParticleStyle Puffs(Texture sprite, Color color) => new()
    {
        Sprite = sprite,
        Blend = Blend.Alpha,
        Rate = 1.5f,
        MaxCount = 48,
        Prewarm = true,
        Lifetime = new Spread(0.7f, 1.1f),
        Speed = new Spread(0.4f, 0.8f),
        Size = new Spread(0.12f, 0.26f),
        Scatter = 0.35f,
        Colors = [color],
    };

    private static Vector3 Coil(float t)
    {
        Vector3 line = Vector3.Lerp(s_hub + new Vector3(0.3f, -0.4f, -0.25f), s_device + new Vector3(-0.5f, 0.35f, -0.2f), t);
        (float sin, float cos) = MathF.SinCos(t * 2 * MathF.Tau);
        // Two loops of radius 0.13. The offset is zero at t = 0 and t = 1, so the cable still
        // starts and ends exactly on the line's two ends.
        return line + new Vector3(sin, 1 - cos, sin * 0.5f) * 0.13f;
    }

    private static Mesh ShapeFrame()
    {
        Func<Vertex, Vertex> enamel = Paint(Color.Hex(0x5FE3D0));
        var head = new Vector3(-0.6f, 1.3f, 0);
        var handlebar = new Spline(head + new Vector3(-0.22f, 0.05f, -0.3f), head, head + new Vector3(-0.22f, 0.05f, 0.3f));
        // The lamp must come after NextPart at the end, as only the second part gets the twinkling
        // material.
        var builder = new MeshBuilder()
            .Add(Surfaces.RoundedBox(1.9f, 0.07f, 0.62f, 0.45f).Moved(0, -0.03f, 0), 48, 10, Paint(Color.Hex(0xA890F4)))
            .Add(Surfaces.Ellipsoid(0.24f, 0.07f, 0.17f).Moved(s_saddle), 16, 8, s_indigo)
            .Add(Surfaces.Limb(handlebar, 0.04f), 8, 14, Gilt)
            .Add(Surfaces.RoundedBox(0.13f, 0.1f, 0.1f, 0.5f).Moved(s_hub + new Vector3(0.3f, -0.42f, -0.25f)), 16, 8, Gilt);
        (Vector3 From, Vector3 To)[] tubes =
        [
            (s_saddle, s_crank), (s_crank, head - new Vector3(-0.05f, 0.2f, 0)),
            (s_crank, new(-1.55f, 0.05f, 0)), (s_crank, new(-0.9f, 0.05f, 0)),
            (head, s_hub with { Z = -0.1f }), (head, s_hub with { Z = 0.1f }), (s_hub with { Z = -0.1f }, new(-0.45f, 0.05f, -0.25f)),
        ];
        foreach ((Vector3 from, Vector3 to) in tubes)
        {
            builder.Add(Rod(from, to, 0.05f), 10, 10, enamel);
        }

        Surface headlamp = Surfaces.Sphere(0.1f).Moved(head + new Vector3(0.13f, 0, 0));
        return builder.NextPart().Add(headlamp, 12, 8, Color.Hex(0xFFE8A0)).Build("Bike");
    }

    private static Mesh ShapeWheel(float radius)
    {
        var builder = new MeshBuilder()
            .Add(Surfaces.Torus(radius, 0.06f).Pointing(Vector3.Forward), 32, 10, Paint(s_cream))
            .Add(Surfaces.Sphere(0.09f), 12, 8, Gilt);
        for (int spoke = 0; spoke < 5; spoke++)
        {
            // Half as long as the radius each way and moved out by the same amount, a spoke
            // reaches from the hub to the rim; only then is it turned to its fifth of the circle.
            builder.Add(Surfaces.Ellipsoid(0.07f, radius / 2, 0.025f).Moved(0, radius / 2, 0).Turned(0, 0, spoke * 72), 8, 8, Gilt);
        }

        return builder.Build("Wheel");
    }

    /// <summary>A pot-bellied boiler with a lit porthole, a row of lamps and a funnel of some width.</summary>
    private static Mesh ShapeDevice(Color enamel, Color light, float funnel)
    {
        var builder = new MeshBuilder()
            .Add(Surfaces.Lathe((0.4f, 0.04f), (0.56f, 0.3f), (0.6f, 0.62f), (0.48f, 0.98f), (0.14f, 1.18f)), 32, 16, Paint(enamel))
            .Add(Surfaces.Torus(0.43f, 0.06f).Moved(0, 0.09f, 0), 28, 8, Gilt)
            .Add(Surfaces.Torus(0.46f, 0.04f).Moved(0, 1.01f, 0), 28, 8, Gilt)
            .Add(Surfaces.Lathe((0.14f, 1.14f), (0.11f, 1.3f), (funnel, 1.5f), (funnel * 0.85f, 1.52f), (0, 1.42f)), 20, 14, Gilt)
            .NextPart()
            .Add(Surfaces.Ellipsoid(0.25f, 0.25f, 0.06f).Moved(0, 0.62f, -0.55f), 20, 8, light);
        for (int lamp = 0; lamp < 12; lamp++)
        {
            // The lamps sit on the outer edge of the gilt ring, 0.46 + 0.04 = 0.5 from the axis,
            // one every 30 degrees.
            builder.Add(Surfaces.Sphere(0.045f).Moved(0, 1.02f, 0.5f).Turned(0, lamp * 30, 0), 8, 6, light);
        }

        return builder.Build("Device");
    }
}
