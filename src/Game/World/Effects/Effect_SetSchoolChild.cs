namespace Velmo.Game.World;

/// <summary>Puts a placed swimmer into a school, and back at its place whenever the decoration is shown again.</summary>
public sealed class Effect_SetSchoolChild(SchoolController schoolController, SchoolChild schoolChild) : Component
{
    private Vector3 m_originPos;
    private Vector3 m_originRot;

    public void Reposition()
    {
        schoolChild.Node.LocalPosition = m_originPos;
        schoolChild.Node.LocalEulerAngles = m_originRot;
    }

    protected override void OnWake()
    {
        m_originPos = schoolChild.Node.LocalPosition;
        m_originRot = schoolChild.Node.LocalEulerAngles;
        schoolController.AddFish(schoolChild);
    }

    protected override void OnEnable() => Reposition();
}
