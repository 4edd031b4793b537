using SDL;

namespace Quorbelin.Desktop.Services;

/// <summary>A message box of the system's. The message also goes to the error stream, for a desktop that can show none.</summary>
public sealed class NativeAlertService : IAlertService
{
    public unsafe void Show(string title, string message)
    {
        Console.Error.WriteLine($"{title}: {message}");
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, message, null);
    }
}
