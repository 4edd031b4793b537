namespace Quorbelin.Engine.Graphics;

/// <summary>
/// GLSL statements spliced into the standard surface shader. Each instance costs a compilation, so materials share them.
/// All of them can read uTime, uEye, uLightDirection and uLightColor, and call waterColor(direction) and hash(vec2).
/// </summary>
public sealed class ShaderSnippet
{
    /// <summary>Uniforms and functions, for both stages.</summary>
    public string Declarations { get; init; } = "";

    /// <summary>For each vertex, in model space and before skinning: edits position and normal; reads uv, sway and phase.</summary>
    public string Deform { get; init; } = "";

    /// <summary>
    /// For each vertex, in world space: edits world, normal, color, uv, glow and custom (a vec4 for <see cref="Surface"/>);
    /// reads position, view, origin, sway and phase.
    /// </summary>
    public string Vertex { get; init; } = "";

    /// <summary>
    /// For each pixel: edits color, glow, emission and, on glossy or glass materials, normal; reads uv, world, local, view and
    /// custom. It may also call noise(vec2) and caustics(vec2) and sample uTexture.
    /// </summary>
    public string Surface { get; init; } = "";
}
