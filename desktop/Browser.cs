using System.ComponentModel;
using System.Diagnostics;

namespace Linervale.Desktop;

/// <summary>Shows web addresses in the player's browser. The address is passed as one argument, never through a shell.</summary>
internal static class Browser
{
    public static void Open(Uri address)
    {
        string[] command = OperatingSystem.IsWindows() ? ["rundll32.exe", "url.dll,FileProtocolHandler"]
            : OperatingSystem.IsMacOS() ? ["open"]
            : ["xdg-open"];
        try
        {
            Process.Start(command[0], [.. command[1..], address.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"No browser could be started for {address.AbsoluteUri}");
        }
    }
}
