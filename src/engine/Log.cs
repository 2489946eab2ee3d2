namespace Dov.Engine;

/// <summary>The engine's log, and the place where exceptions that must not end the frame loop are reported.</summary>
public static class Log
{
    public static TextWriter Output { get; set; } = Console.Error;

    /// <summary>Raised for every exception that the engine caught from game code.</summary>
    public static event Action<Exception>? Faulted;

    public static void Write(string message) => Output.WriteLine(message);

    public static void Report(Exception exception)
    {
        Write(exception.ToString());
        Faulted?.Invoke(exception);
    }

    /// <summary>Runs game code; what it throws is reported and goes no further.</summary>
    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public static void Guard(Action action) => Guard(action, static run => run());
}
