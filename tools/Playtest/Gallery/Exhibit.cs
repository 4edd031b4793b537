namespace Velmo.Playtest;

/// <summary>One labelled cell of a contact sheet. The model is built, spawned, run for a while, framed and destroyed.</summary>
internal sealed record Exhibit(string Label, Func<Node> Build)
{
    /// <summary>0 looks at the model's face, 90 at its right side.</summary>
    public float Yaw { get; init; } = 55;

    public float Pitch { get; init; } = 12;

    /// <summary>How long the model runs before its picture is taken.</summary>
    public float Seconds { get; init; }

    /// <summary>The box to show, for a close-up or a strip that must keep one scale. By default the whole model fills the cell.</summary>
    public Bounds? Frame { get; init; }
}
