/*
 * Builds up one shader's text by appending, so the order of calls is the order in the text. A
 * Define has to come before the Include whose code tests it, and a Fill after the Include that
 * brings its slot. ToString hands over the result.
 */
using System.Text;

namespace Quorbelin.Desktop.Rendering;

/// <summary>Puts a shader's text together from the embedded GLSL files.</summary>
internal sealed class ShaderSource
{
    /// <summary>
    /// GLSL wants the version ahead of everything else but comments and blank space.
    /// </summary>
    private readonly StringBuilder m_text = new("#version 330 core\n");

    public ShaderSource Define(string definition, bool when = true)
    {
        if (when)
        {
            m_text.Append("#define ").AppendLine(definition);
        }

        return this;
    }

    public ShaderSource Include(params ReadOnlySpan<string> files)
    {
        foreach (var file in files)
        {
            // The name must match an embedded resource exactly, or this throws.
            using var stream = typeof(ShaderSource).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file);
            using var reader = new StreamReader(stream);
            m_text.AppendLine(reader.ReadToEnd());
        }

        return this;
    }

    /// <summary>Puts code where an included file has the comment <c>//&lt;slot&gt;</c>.</summary>
    public ShaderSource Fill(string slot, string? code)
    {
        // Replaces each occurrence in the text so far; null code just removes the marker.
        m_text.Replace($"//<{slot}>", code);
        return this;
    }

    public override string ToString() => m_text.ToString();
}
