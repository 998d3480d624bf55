/*
 * Names the desktop systems Application.platform can report, Linux being its fallback.
 */
namespace Skyport.Platform;

public enum RuntimePlatform
{
    LinuxPlayer,
    WindowsPlayer,
    OSXPlayer,
}
