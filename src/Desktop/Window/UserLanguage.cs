using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Harrowmere.Desktop;

/// <summary>Asks the system which language its user prefers.</summary>
public static unsafe class UserLanguage
{
    /// <summary>A tag such as "de" or "pt-BR"; none if the system does not say.</summary>
    public static string? Find()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        if (locales is null)
            return null;

        string? language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        string? country = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->country) : null;
        SDL_free(locales);
        return country is null ? language : $"{language}-{country}";
    }
}
