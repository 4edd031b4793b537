namespace Quorbelin.Engine.Services;

/// <summary>The system's own message box, for what the player must learn even when the game cannot draw.</summary>
public interface IAlertService
{
    void Show(string title, string message);
}
