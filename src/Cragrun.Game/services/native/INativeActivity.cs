namespace Cragrun.Game;

/// <summary>The publisher's native side. It is called by method name, and answers commands later, by message.</summary>
public interface INativeActivity
{
    object? Call(string method, ReadOnlySpan<object> arguments);
}
