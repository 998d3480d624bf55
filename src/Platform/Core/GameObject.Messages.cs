/*
 * Calls methods by name on the behaviours of one object, or of it and its active descendants.
 * SendMessage walks the component list, asks MethodCache what each behaviour type offers under
 * that name, and runs the matching form directly or as a coroutine. BroadcastMessage sends to its
 * own object first and then recurses into the children, parent before child. Exceptions are logged
 * against the behaviour that threw, so the remaining receivers still get the message.
 */
namespace Skyport.Platform;

public sealed partial class GameObject
{
    /// <summary>Calls <paramref name="methodName"/> on every behaviour of this object that has it (with
    /// <paramref name="value"/> when the method takes one argument). A missing receiver is a logged error
    /// unless <see cref="SendMessageOptions.DontRequireReceiver"/>.</summary>
    public void SendMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
    {
        if (destroyed) return;
        Engine engine = Engine.Current;
        bool received = false;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || b.destroyed) continue;
            MethodCache.Entry e = MethodCache.Get(b.GetType(), methodName);
            if (!e.Exists) continue;
            // Set before the call, so a receiver that throws still counts as received and no
            // missing-receiver error follows.
            received = true;
            try
            {
                // A null value prefers the no-argument form when both exist; with only a
                // one-argument form, null is passed to it. A value sent to a type with only a
                // no-argument form is dropped. Coroutine forms are tried only when neither plain
                // form exists.
                if (e.OneArg is not null && (value is not null || e.NoArgs is null)) e.OneArg(b, value);
                else if (e.NoArgs is not null) e.NoArgs(b);
                else if (e.Routine is not null) b.StartCoroutine(e.Routine(b));
                else if (e.RoutineWithArg is not null) b.StartCoroutine(e.RoutineWithArg(b, value));
            }
            catch (Exception ex)
            {
                // Reflection wraps what the called method throws in TargetInvocationException;
                // logging the inner exception shows the behaviour's own error and stack.
                engine.Log.LogException(ex is System.Reflection.TargetInvocationException { InnerException: { } inner } ? inner : ex, b);
            }
        }
        if (!received && options == SendMessageOptions.RequireReceiver)
            engine.Log.LogError($"SendMessage {methodName} has no receiver on {name}!", this);
    }

    public void SendMessage(string methodName, SendMessageOptions options) => SendMessage(methodName, null, options);

    /// <summary>SendMessage to this object and every active descendant.</summary>
    public void BroadcastMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
    {
        SendMessage(methodName, value, SendMessageOptions.DontRequireReceiver);
        foreach (Transform child in transform.children)
            if (child.gameObject.activeInHierarchy) child.gameObject.BroadcastMessage(methodName, value, options);
    }
}
