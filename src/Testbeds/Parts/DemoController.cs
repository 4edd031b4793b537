namespace Quorbelin.Working.Parts;

/// <summary>Builds the avatar from her base body and the saved costume, once.</summary>
public sealed class DemoController : ButtonPanel
{
    private Element m_createBtn = null!;

    public ActorEquipController? ActorController { get; private set; }

    protected override void OnWake() => m_createBtn = AddButton("BaseBody 생성", 10f, 10f, CreateBaseBody);

    private void CreateBaseBody()
    {
        ActorController = Runtime.Resources.Spawn<ActorEquipController>(ActorHandler.BASE_BODY_PATH, Node);
        ActorController?.Initialize();
        m_createBtn.SetActive(ActorController is null);
    }
}
