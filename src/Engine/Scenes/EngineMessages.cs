using System.Collections.Concurrent;
using System.Reflection;
using Engine.Logging;
using Engine.Loop;

namespace Engine.Scenes;

/// <summary>
/// Messages that a platform plugin sends to a named scene object, naming a method of one of its components: the
/// method takes one text (the message) or nothing. Delivery runs on the loop's thread whatever thread sends, in
/// the order sent; a message with no object or no such method is logged.
/// </summary>
public static class EngineMessages
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    /// <summary>Queues a message to the run's loop; safe from any thread.</summary>
    public static void Post(Runtime run, string objectName, string methodName, string message)
    {
        ArgumentNullException.ThrowIfNull(run);
        run.Context.Post(static state =>
        {
            var (target, name, method, text) = ((Runtime, string, string, string))state!;
            using (target.Enter())
                Send(name, method, text);
        }, (run, objectName, methodName, message));
    }

    /// <summary>Delivers a message now to the first active object of that name in any loaded scene.</summary>
    public static bool Send(string objectName, string methodName, string message)
    {
        var logger = Runtime.Current.Logger;
        var target = GameObject.Find(objectName);
        if (target is null)
        {
            logger.Write(LogLevel.Error, $"Message {methodName} for '{objectName}': no such object");
            return false;
        }
        var delivered = false;
        foreach (var component in target.Components.ToArray())
        {
            if (component is not Behaviour behaviour || !behaviour.IsActiveAndEnabled)
                continue;
            var method = Methods.GetOrAdd((component.GetType(), methodName), static key => Find(key.Item1, key.Item2));
            if (method is null)
                continue;
            delivered = true;
            try
            {
                method.Invoke(component, method.GetParameters().Length == 1 ? [message] : []);
            }
            catch (TargetInvocationException exception)
            {
                logger.Write(LogLevel.Error, $"{component.GetType().Name}.{methodName} on '{objectName}' threw", exception.InnerException ?? exception);
            }
        }
        if (!delivered)
            logger.Write(LogLevel.Error, $"Message {methodName} for '{objectName}' has no receiver");
        return delivered;
    }

    private static MethodInfo? Find(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return type.GetMethod(name, flags, [typeof(string)]) ?? type.GetMethod(name, flags, Type.EmptyTypes);
    }
}
