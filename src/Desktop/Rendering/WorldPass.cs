using Silk.NET.OpenGL;

namespace Quorbelin.Desktop.Rendering;

/// <summary>Draws what a camera sees: opaque things, the sky behind them, then blended things.</summary>
internal sealed class WorldPass(GL gl, GlResources resources, FrameStats stats, Caustics caustics, CompilerCrew? crew)
{
    /// <summary>Fewer new ways of drawing than this are compiled where they are drawn.</summary>
    private const int LEAST_FOR_THE_CREW = 4;

    private const int NOISE_SIZE = 256;
    private const int NOISE_PERIOD = 16;

    private readonly DrawList m_list = new();
    private readonly TriangleBudget m_budget = new();
    private readonly FlushPacer? m_pacer = crew is not null ? new(gl) : null;
    private readonly SkyPass m_sky = new(gl, resources);
    private readonly Dictionary<SurfaceVariant, SurfaceProgram> m_programs = [];
    private readonly List<(SurfaceVariant Variant, DrawItem Item)> m_newcomers = [];
    private readonly HashSet<SurfaceVariant> m_newVariants = [];
    private readonly uint m_viewBuffer = gl.GenBuffer();
    private readonly Texture m_noise =
        Texture.Paint(NOISE_SIZE, NOISE_SIZE, uv => new Color(TilingNoise.Smooth(uv * NOISE_PERIOD, NOISE_PERIOD), 0, 0));

    /// <inheritdoc cref="View.IsLive"/>
    public bool IsLive { get; set; }

    /// <param name="alongside">More drawing whose shaders the crew is to compile, if this view has it compile the world's.</param>
    public void Draw(Camera camera, Surface surface, bool keepsCoverage, Action<GL>? alongside = null)
    {
        caustics.Bind(camera.Atmosphere ?? Atmosphere.Current);
        var isBudgeted = crew is not null && camera.Target is null;
        var view = new View(camera, isBudgeted ? m_budget.DetailFor(IsLive) : 1) { IsLive = IsLive, IsThrifty = isBudgeted };
        m_list.Build(camera, view);
        var trianglesBefore = stats.Triangles;
        gl.BindBufferBase(GLEnum.UniformBuffer, ShaderProgram.VIEW_BLOCK_BINDING, m_viewBuffer);
        gl.BufferData<ViewBlock>(GLEnum.UniformBuffer, [new ViewBlock(view, keepsCoverage, caustics.Weights)], GLEnum.StreamDraw);
        resources.Textures[m_noise].Bind(TextureSlot.NoiseMap);
        if (isBudgeted && IsLive)
        {
            CompileAhead(crew!, view.Atmosphere, alongside);
        }

        surface.Bind(gl);
        Clear(camera.Background ?? default, keepsCoverage);
        gl.Enable(EnableCap.DepthTest);
        Draw(m_list.Opaque, view);
        if (camera.Background is null)
        {
            m_sky.Draw(view);
        }

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrc1Alpha);
        Draw(m_list.Blended, view);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        if (isBudgeted)
        {
            m_budget.Report(stats.Triangles - trianglesBefore);
        }
    }

    private void Clear(Color background, bool keepsCoverage)
    {
        var color = keepsCoverage ? (background * background.A) : background.WithAlpha(0);
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    private void Draw(ReadOnlySpan<DrawItem> items, in View view)
    {
        (SurfaceProgram? Program, Material? Material, Texture? Texture) last = default;
        foreach (ref readonly var item in items)
        {
            var program = ProgramFor(SurfaceVariant.For(item, view.Atmosphere));
            if ((program, item.Material, item.Texture) != last)
            {
                Use(program, item.Material);
                Bind(item.Texture, TextureSlot.Texture);
                last = (program, item.Material, item.Texture);
            }

            Draw(item, program);
            m_pacer?.Report(stats.Triangles);
        }
    }

    /// <summary>Has the crew compile the new ways of drawing of this view, when there are many.</summary>
    private void CompileAhead(CompilerCrew crew, Atmosphere atmosphere, Action<GL>? alongside)
    {
        m_newcomers.Clear();
        m_newVariants.Clear();
        AddNewcomers(m_list.Opaque, atmosphere);
        AddNewcomers(m_list.Blended, atmosphere);
        if (m_newVariants.Count < LEAST_FOR_THE_CREW)
        {
            return;
        }

        crew.Compile(NewcomersSetups(), alongside);
        m_newcomers.Clear();
    }

    private HashSet<DrawSetup> NewcomersSetups()
    {
        var (caustics, noise) = (BoundTexture(TextureSlot.CausticsMap), resources.Textures[m_noise].Handle);
        var setups = new HashSet<DrawSetup>();
        foreach (var (variant, item) in m_newcomers)
        {
            var material = item.Material;
            setups.Add(new DrawSetup(
                ProgramFor(variant), item.Renderer is InstancedRenderer, material.Blend != Blend.Opaque,
                material.Blend == Blend.Opaque || material.WritesDepth, material.IgnoresDepth, HandleOf(item.Texture),
                HandleOf(material.Pattern?.Field), HandleOf(material.SecondPattern?.Field), caustics, noise));
        }

        return setups;
    }

    private void AddNewcomers(ReadOnlySpan<DrawItem> items, Atmosphere atmosphere)
    {
        foreach (ref readonly var item in items)
        {
            var variant = SurfaceVariant.For(item, atmosphere);
            if (!m_programs.ContainsKey(variant))
            {
                m_newVariants.Add(variant);
                m_newcomers.Add((variant, item));
            }
        }
    }

    private uint HandleOf(Texture? texture) => texture is null ? 0 : resources.Textures[texture].Handle;

    private uint BoundTexture(TextureSlot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        return (uint)gl.GetInteger(GetPName.TextureBinding2D);
    }

    private SurfaceProgram ProgramFor(SurfaceVariant variant)
    {
        if (!m_programs.TryGetValue(variant, out var program))
        {
            m_programs[variant] = program = new SurfaceProgram(gl, variant);
        }

        return program;
    }

    private void Use(SurfaceProgram program, Material material)
    {
        program.Program.Use();
        program.SetPatterns(material);
        Bind(material.Pattern?.Field, TextureSlot.FirstField);
        Bind(material.SecondPattern?.Field, TextureSlot.SecondField);
        gl.DepthMask(material.Blend == Blend.Opaque || material.WritesDepth);
        gl.DepthFunc(material.IgnoresDepth ? GLEnum.Always : GLEnum.Lequal);
        if (material.DoubleSided)
        {
            gl.Disable(EnableCap.CullFace);
        }
        else
        {
            gl.Enable(EnableCap.CullFace);
        }
    }

    private void Bind(Texture? texture, TextureSlot slot)
    {
        if (texture is not null)
        {
            resources.Textures[texture].Bind(slot);
        }
    }

    private void Draw(in DrawItem item, SurfaceProgram program)
    {
        var transforms = item.Renderer.Transforms;
        program.Program.Apply(item.Material.Values, item.Renderer.Overrides);
        program.SetTransforms(transforms);

        // In a left-handed world fronts wind clockwise, unless the transform mirrors them.
        gl.FrontFace(transforms[0].GetDeterminant() < 0 ? GLEnum.Ccw : GLEnum.CW);

        var mesh = resources.Meshes[item.Mesh];
        mesh.Bind(item.Mesh);
        if (item.Renderer is InstancedRenderer { Instances: var instances })
        {
            mesh.Draw(item.Part, instances);
            stats.Count(item.Part.Count / 3 * instances.Length);
        }
        else
        {
            mesh.Draw(item.Part);
            stats.Count(item.Part.Count / 3);
        }
    }
}
