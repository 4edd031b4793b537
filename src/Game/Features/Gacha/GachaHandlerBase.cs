namespace Velmo.Game.Features;

/// <summary>What the boxes and the weather draw share: weighted picks, and a show in a scene of its own that ends in a popup.</summary>
public abstract class GachaHandlerBase(string sceneName, string sound) : Component
{
    public bool IsPlaying { get; private set; }

    /// <summary>The objects of the game's scene that make way for the show.</summary>
    public IReadOnlyList<Node> HideObjectList { private get; init; } = [];

    public void PlayGachaAction()
    {
        SetPlaying(true);
        SoundMgr.Instance.Play(SoundMgr.eSoundType.Effect, sound);
        Runtime.Scenes.Load(sceneName, SceneLoadMode.Additive);
    }

    /// <summary>The show's environment calls this when it is over.</summary>
    public void OnFinished()
    {
        Runtime.Scenes.Active = Runtime.Scenes.GetLoaded(AppMgr.SceneNameConst.Game) ?? Runtime.Scenes.Active;
        Runtime.Scenes.Unload(sceneName);
        SetPlaying(false);
        ShowResults();
    }

    /// <summary>Picks an entry by a column of running weights; null when they are all 0.</summary>
    protected static T? Pick<T>(List<T> pool, Func<T, int> runningWeight) where T : class
    {
        var total = pool.Select(runningWeight).DefaultIfEmpty().Max();
        var roll = Rng.Range(1, total + 1);
        return pool.Find(entry => runningWeight(entry) >= roll);
    }

    protected abstract void ShowResults();

    private void SetPlaying(bool isPlaying)
    {
        IsPlaying = isPlaying;
        SoundMgr.Instance.Pause(SoundMgr.eSoundType.Bgm, isPlaying);
        SoundMgr.Instance.Pause(SoundMgr.eSoundType.Environment, isPlaying);
        foreach (var hidden in HideObjectList)
        {
            hidden.SetActive(!isPlaying);
        }
    }
}
