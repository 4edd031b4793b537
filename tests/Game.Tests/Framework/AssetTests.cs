using static Quorbelin.Framework.SoundMgr;

namespace Velmo.Game.Tests;

public sealed class AssetTests : GameFixture
{
    [Fact]
    public void SoundsPlayByKeyOnTheirChannelAndARestartLeavesNoneBehind()
    {
        Boot();
        var (sounds, mixer) = (SoundMgr.Instance, AudioMixer.Current);
        sounds.Play(eSoundType.Bgm, "velmo");
        sounds.Play(eSoundType.Bgm, "unknown");
        sounds.Play(eSoundType.Effect, "btn_click");
        sounds.Pause(eSoundType.Bgm, true);
        Assert.Equal(("velmo", "btn_click", true), (mixer.Music.Clip?.Name, mixer.Effects.Clip?.Name, mixer.Music.IsPaused));

        AppMgr.Instance.Restart();
        Step();

        Assert.True(mixer.Music is { Clip: null, IsPaused: false });
    }

    [Fact]
    public void AMissingIconIsTheSampleAndAccessoriesShareAFolder()
    {
        var earring = new TextureSprite(Texture.White);
        Runtime.Resources.Register<Sprite>("UI/Icons/ActorItem/Acc/pearl", earring);

        Assert.Same(earring, IconUtils.ActorItem.GetSprite(ePartsType.Acc_Earring, "pearl"));
        Assert.Null(IconUtils.ActorItem.GetSprite(ePartsType.None, "pearl"));
        Assert.Same(Sprite.Find("UI/Icons/icon_sample")!, IconUtils.Friend.GetSprite("missing"));
    }

    [Fact]
    public void AClipCountsAsOverriddenOnlyOnceOneOfAnotherNameReplacesIt()
    {
        var animator = Spawn(new Animator { Graph = new AnimationGraph().State("Idle", new AnimationClip("Idle", 1f)) });
        Assert.False(animator.HasOverrideClip("Idle"));

        animator.Override("Idle", new AnimationClip("yawn", 1f));
        Assert.True(animator.HasOverrideClip("Idle"));
    }
}
