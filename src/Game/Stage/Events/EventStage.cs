using Velmo.Art.Exploration;

namespace Velmo.Game.Stage;

/// <summary>The event's handler with its own creation show.</summary>
internal static class EventStage
{
    public static EventHandler Handler()
    {
        var show = CreationRig.Build(EventHandler.CREATION_ANIM_NAME, Cubes.Carousel());
        return new EventHandler { CreationShow = show }.Placed(show.Node);
    }
}
