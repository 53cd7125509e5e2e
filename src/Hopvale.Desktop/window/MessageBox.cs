using static SDL.SDL3;

namespace Hopvale.Desktop;

/// <summary>The system's own box with a message and an OK button, for when the game has no window to say it in.</summary>
static unsafe class MessageBox
{
    /// <summary>Returns once the player has closed it. False when it cannot be shown, as without a display.</summary>
    public static bool show(string title, string message)
    {
        try
        {
            return SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }
}
