using System.Reflection;

namespace Quib.Engine;

/// <summary>A method that a by-name message can call. One without a parameter ignores the argument.</summary>
sealed class Receiver(MethodInvoker method, Type? parameter)
{
    public bool Takes(object? argument) =>
        parameter is null || (argument is null ? !parameter.IsValueType : parameter.IsInstanceOfType(argument));

    public void Call(Component target, object? argument)
    {
        try
        {
            _ = parameter is null ? method.Invoke(target) : method.Invoke(target, argument);
        }
        catch (Exception exception)
        {
            Log.Error(target, exception);
        }
    }
}
