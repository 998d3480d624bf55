/*
 * Calls an event's handler inside a try and passes whatever it throws to the log, so the caller
 * carries on. A null handler, which is what an event without subscribers holds, returns at once.
 * The overloads differ only in their argument count.
 */
namespace Skyport.Platform.Sdk;

/// <summary>Raises stand-in events so that a throwing handler is logged and the stand-in's tick goes on.</summary>
internal static class SdkEvents
{
    public static void Raise(Action? handler, Logger log)
    {
        if (handler is null) return;
        // One try covers the whole delegate: when a subscriber throws, those after it in the list
        // are not called this time.
        try { handler(); }
        catch (Exception e) { log.LogException(e); }
    }

    public static void Raise<T1>(Action<T1>? handler, T1 a, Logger log)
    {
        if (handler is null) return;
        try { handler(a); }
        catch (Exception e) { log.LogException(e); }
    }

    public static void Raise<T1, T2>(Action<T1, T2>? handler, T1 a, T2 b, Logger log)
    {
        if (handler is null) return;
        try { handler(a, b); }
        catch (Exception e) { log.LogException(e); }
    }

    public static void Raise<T1, T2, T3>(Action<T1, T2, T3>? handler, T1 a, T2 b, T3 c, Logger log)
    {
        if (handler is null) return;
        try { handler(a, b, c); }
        catch (Exception e) { log.LogException(e); }
    }
}
