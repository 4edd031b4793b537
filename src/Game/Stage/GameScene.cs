using Velmo.Art.Sound;

namespace Velmo.Game.Stage;

/// <summary>The scene "Game": the tank, the UI and the game manager with its handlers.</summary>
internal static class GameScene
{
    // PENDING: the tank, the pools' templates and the game manager.
    public static IEnumerable<Node> Build() =>
    [
        InitScene.Manager(new SoundMgr { Sounds = SoundList() }),
        InitScene.Manager(new PoolMgr()),
        UIRoot.Build(),
        new Node("GameMgr"),
    ];

    private static IEnumerable<SoundMgr.SoundData> SoundList() =>
    [
        new(SoundMgr.eSoundType.Bgm, Sounds.Music.Name, Sounds.Music),
        new(SoundMgr.eSoundType.Environment, Sounds.Underwater.Name, Sounds.Underwater),
        .. Sounds.Effects.Select(clip => new SoundMgr.SoundData(SoundMgr.eSoundType.Effect, clip.Name, clip)),
    ];
}
