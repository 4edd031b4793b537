/*
 * Covers three ways of reaching assets by key: sounds on their mixer channels, icons through
 * IconUtils, and animation clips overridden by state name. Each test builds or registers the few
 * assets it needs, so the results don't depend on which ones the game ships.
 */
using Velmo.Art.Sound;
using static Quorbelin.Framework.SoundMgr;

namespace Velmo.Game.Tests;

public sealed class AssetTests : GameFixture
{
    [Fact]
    public void SoundsPlayByKeyOnTheirChannelAndARestartLeavesNoneBehind()
    {
        SoundData[] list = [new(eSoundType.Bgm, "velmo", Sounds.Music), new(eSoundType.Effect, "click", Sounds.Effects[0])];
        var (sounds, mixer) = (Spawn(new SoundMgr { Sounds = list }), AudioMixer.Current);
        sounds.Play(eSoundType.Bgm, "velmo");
        // An unknown key must leave the playing clip alone, so the music is still list[0] below.
        sounds.Play(eSoundType.Bgm, "unknown");
        sounds.Play(eSoundType.Effect, "click");
        sounds.Pause(eSoundType.Bgm, true);
        Assert.Equal((list[0].Sound, list[1].Sound, true), (mixer.Music.Clip, mixer.Effects.Clip, mixer.Music.IsPaused));

        Runtime.Scenes.Load(AppMgr.SceneNameConst.Init);
        Step();

        Assert.True(mixer.Music is { Clip: null, IsPaused: false });
    }

    [Fact]
    public void AMissingIconIsTheSampleAndAccessoriesShareAFolder()
    {
        var earring = new TextureSprite(Texture.White);
        Runtime.Resources.Register<Sprite>("UI/Icons/ActorItem/Acc/pearl", earring);

        // Acc_Earring is looked up in the "Acc" folder, where the pearl was registered. A part
        // type of None gives null, whereas a missing name gives the sample.
        Assert.Same(earring, IconUtils.ActorItem.GetSprite(ePartsType.Acc_Earring, "pearl"));
        Assert.Null(IconUtils.ActorItem.GetSprite(ePartsType.None, "pearl"));
        Assert.Same(Sprite.Find("UI/Icons/icon_sample")!, IconUtils.Friend.GetSprite("missing"));
    }

    [Fact]
    public void AClipCountsAsOverriddenOnlyOnceOneOfAnotherNameReplacesIt()
    {
        var animator = Spawn(new Animator { Graph = new AnimationGraph().State("Idle", new AnimationClip("Idle", 1f)) });
        // The state's own clip is also called Idle, so nothing counts as overridden until "yawn"
        // takes its place.
        Assert.False(animator.HasOverrideClip("Idle"));

        animator.Override("Idle", new AnimationClip("yawn", 1f));
        Assert.True(animator.HasOverrideClip("Idle"));
    }
}
