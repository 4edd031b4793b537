namespace Quorbelin.Engine.Graphics;

/// <summary>The cameras and renderers that are enabled now.</summary>
public sealed class DrawRegistry : RuntimeSystem
{
    private readonly List<Camera> m_cameras = [];

    public static DrawRegistry Current => Runtime.Current.System<DrawRegistry>();

    public IReadOnlyList<Camera> Cameras => m_cameras;

    /// <summary>Of the cameras without a target, the one of the highest order; among equals, the one enabled last.</summary>
    public Camera? ScreenCamera
    {
        get
        {
            Camera? top = null;
            foreach (var camera in m_cameras)
            {
                if (camera.Target is null && (top is null || camera.Order >= top.Order))
                {
                    top = camera;
                }
            }

            return top;
        }
    }

    internal List<Renderer> Renderers { get; } = [];

    internal void Add(Camera camera) => m_cameras.Add(camera);

    internal void Remove(Camera camera) => m_cameras.Remove(camera);

    internal void Add(Renderer renderer) => Renderers.Add(renderer);

    internal void Remove(Renderer renderer) => Renderers.Remove(renderer);
}
