/*
 * Shows an expression by steering a shader that draws the eyes and mouth on a thin patch in front
 * of the head. Build creates the node and gives its renderer to a Face, which sets that renderer's
 * "mood" override in every late update. Mood starts from the Expression property, is eased in
 * m_mood, and has the blink laid over it last. The mesh and material are shared by all faces, so
 * whatever differs between them must go through the override.
 */
using Velmo.Art.Shapes;

namespace Velmo.Art.Avatar;

internal enum Expression
{
    /// <summary>
    /// First, and so the value that a new Face starts with.
    /// </summary>
    Calm,
    Glad,

    /// <summary>Laughing, with her eyes shut.</summary>
    Delighted,
    /// <summary>
    /// Shut eyes with no arch, so the lids curve down like a bowl, where Delighted's curve up.
    /// </summary>
    Asleep,
}

/// <summary>Her eyes and mouth, drawn by the shader on a film over her skin so that they stay crisp in any close-up. She blinks.</summary>
internal sealed class Face(MeshRenderer renderer) : Component
{
    /// <summary>
    /// Counted on the global clock, so faces shown together blink together.
    /// </summary>
    private const float BLINK_EVERY = 3.7f;
    private const float BLINK_SECONDS = 0.2f;
    /// <summary>
    /// Time for one part of the mood to go from 0 to 1, as the mouth does between Calm and Glad.
    /// </summary>
    private const float CHANGE_SECONDS = 0.14f;
    /// <summary>
    /// Lifts the patch above the blush, which Outfits.Head puts at 0.002.
    /// </summary>
    private const float FILM = 0.003f;

    /// <summary>
    /// Positions are taken relative to the head's centre because the shader places the features by
    /// them, such as the eyes at x = 0.084 either side. Build adds the centre back through the
    /// node's position.
    /// </summary>
    private static readonly Mesh Patch = new MeshBuilder()
        .Add(new Surface((u, v) => Anatomy.OnHead(104 * u - 52, 142 - 72 * v, FILM) - Anatomy.HeadCentre), 12, 10)
        .Build("Face");

    /// <summary>
    /// While mood.x is below 0.8 the eye is squashed by 1 - mood.x, to half its height at 0.5;
    /// beyond that a single curved line replaces it, which also avoids dividing by zero. Each lay
    /// mixes colour and alpha together from clear black, so the last line divides the colour by
    /// alpha before it is blended.
    /// </summary>
    private static readonly Material Features = new()
    {
        Name = "Face",
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        Snippet = new ShaderSnippet
        {
            Declarations = """
                uniform vec4 mood; // eyes shut, their arch when shut, mouth open
                float oval(vec2 p, vec2 radii) { return (length(p / radii) - 1.0) * min(radii.x, radii.y); }
                float curve(vec2 p, float bend, float reach, float width)
                {
                    float x = clamp(p.x, -reach, reach);
                    float slope = 2.0 * bend * x;
                    return length(vec2(p.x - x, (p.y - bend * x * x) * inversesqrt(1.0 + slope * slope))) - width;
                }
                void lay(inout vec4 under, vec3 paint, float outside, float pixel)
                {
                    under = mix(under, vec4(paint, 1.0), saturate(0.5 - outside / pixel));
                }
                """,
            Surface = """
                vec2 p = local.xy;
                float pixel = max(length(fwidth(p)) * 0.8, 1e-5);
                vec3 ink = vec3(0.13, 0.11, 0.27);
                vec4 face = vec4(0.0);

                vec2 eye = vec2(abs(p.x) - 0.084, p.y + 0.04);
                if (mood.x < 0.8)
                {
                    eye.y = (eye.y + 0.012 * mood.x) / (1.0 - mood.x);
                    vec2 unmirrored = vec2(eye.x * sign(p.x), eye.y);
                    float iris = oval(eye, vec2(0.033, 0.042));
                    float white = oval(eye - vec2(0.004, 0.0), vec2(0.04, 0.042));
                    vec3 depth = mix(vec3(0.42, 0.88, 0.92), vec3(0.2, 0.3, 0.72), smoothstep(-0.04, -0.006, eye.y));
                    depth = mix(depth, ink, smoothstep(-0.008, 0.03, eye.y));
                    lay(face, vec3(0.97, 0.97, 1.0), white, pixel);
                    lay(face, ink * 1.4, iris, pixel);
                    lay(face, depth, iris + 0.003, pixel);
                    lay(face, mix(depth, ink, 0.75), oval(eye - vec2(0.0, 0.003), vec2(0.016, 0.021)), pixel);
                    float lid = oval(eye - vec2(0.005, 0.005), vec2(0.045, 0.044));
                    lay(face, ink, max(max(lid, -oval(eye - vec2(0.003, -0.006), vec2(0.043, 0.044))), -eye.y - 0.004), pixel);
                    lay(face, ink, curve(eye - vec2(0.043, 0.023), 22.0, 0.011, 0.0042 - 0.16 * (eye.x - 0.04)), pixel);
                    lay(face, vec3(1.0), oval(unmirrored - vec2(0.011, 0.016), vec2(0.0115)), pixel);
                    lay(face, vec3(1.0), oval(unmirrored + vec2(0.013, 0.019), vec2(0.005)), pixel);
                }
                else
                {
                    lay(face, ink, curve(eye - vec2(0.003, mix(-0.02, 0.012, mood.y)), mix(13.0, -20.0, mood.y), 0.033, 0.005), pixel);
                }

                vec2 mouth = p + vec2(0.0, 0.104);
                float gape = max(oval(mouth - vec2(0.0, 0.007), vec2(0.023, 0.004 + 0.024 * mood.z)), mouth.y - 0.004 - 6.0 * p.x * p.x);
                if (mood.z > 0.25)
                {
                    lay(face, vec3(0.62, 0.2, 0.3), gape, pixel);
                    lay(face, vec3(1.0, 0.56, 0.6), max(gape + 0.002, oval(mouth + vec2(0.0, 0.018), vec2(0.017, 0.013))), pixel);
                }
                else
                {
                    lay(face, vec3(0.4, 0.11, 0.18), curve(mouth + vec2(0.0, 0.004), 24.0, 0.019, 0.003), pixel);
                }

                color = vec4(face.rgb / max(face.a, 1e-4), face.a);
                """,
        },
    };

    /// <summary>
    /// The eased mood without the blink, in the shader's order: eyes shut, arch, mouth open.
    /// </summary>
    private Vector3 m_mood;

    public Expression Expression { get; set; }

    /// <summary>The node to hang on her head bone.</summary>
    public static Node Build()
    {
        // The node hangs on the head bone, so its position is the offset from the bone's place at
        // rest to the head's centre.
        var node = new Node(nameof(Face)) { LocalPosition = Anatomy.HeadCentre - Anatomy.RestOf(Joint.Head) };
        return node.With(new Face(node.Add(new MeshRenderer { Mesh = Patch, Material = Features })));
    }

    protected override void OnLateUpdate()
    {
        Vector3 wanted = Expression switch
        {
            Expression.Glad => new Vector3(0, 0, 1),
            Expression.Delighted => Vector3.One,
            Expression.Asleep => new Vector3(1, 0, 0),
            _ => Vector3.Zero,
        };
        m_mood = Interp.MoveTowards(m_mood, wanted, Time.Delta / CHANGE_SECONDS);
        // The remainder is taken before narrowing to float, so blinks stay smooth however long the
        // clock has run.
        float untilBlinked = BLINK_EVERY - (float)(Time.Now % BLINK_EVERY);
        // Fills the last 0.2 seconds of each cycle: 0 at its start, fully shut with 0.1 left, and
        // open again at the end.
        float blink = untilBlinked < BLINK_SECONDS ? MathF.Sin(untilBlinked / BLINK_SECONDS * MathF.PI) : 0;
        // The larger value wins, so a blink can't open eyes that the expression keeps shut.
        renderer.Overrides.Set("mood", new Vector4(Math.Max(m_mood.X, blink), m_mood.Y, m_mood.Z, 0));
    }
}
