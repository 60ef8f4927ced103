using System.Diagnostics;

namespace VX.Core.Engine;

public static partial class LogContainer
{
    /// <summary>One message of the log, with the frames that led to it and the object that it concerns.</summary>
    public sealed class Item(List<StackFrame> callStack, string message, object? context, LogKind logType)
    {
        public List<StackFrame> CallStack { get; set; } = callStack;

        public string Message { get; set; } = message;

        public object? Context { get; set; } = context;

        public LogKind LogType { get; set; } = logType;

        /// <summary>The first line of the message, and where it was logged when that is known.</summary>
        public override string ToString()
        {
            var firstLine = Message.Split('\n')[0];
            if (CallStack is [var frame, ..] && frame.GetMethod()?.Name != nameof(ParseStackTraceMessage))
            {
                var method = frame.GetMethod();
                return string.Format(
                    "{0}{1}{2}.{3}:{4}",
                    firstLine,
                    Environment.NewLine,
                    method?.DeclaringType?.Name,
                    method?.Name,
                    frame.GetFileLineNumber()
                );
            }

            return string.Format("{0}{1}", firstLine, Environment.NewLine);
        }
    }
}
