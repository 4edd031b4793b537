namespace Velmo.Game.World;

/// <summary>Ends an effect some seconds after it was shown: for good, or only until it is switched on again.</summary>
public sealed class Expiry(float seconds) : Component
{
    public bool KeepsNode { get; init; }

    protected override void OnEnable() => StartRoutine(CoExpire());

    private IEnumerator<Wait> CoExpire()
    {
        yield return Wait.Seconds(seconds);

        if (KeepsNode)
        {
            Node.SetActive(false);
        }
        else
        {
            Node.Destroy();
        }
    }
}
