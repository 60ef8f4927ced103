using Tavrel.Engine;
using UiData;

namespace Tavrel.Workshop.Screens;

/// <summary>A path leads nowhere. The message goes on from "the path ...".</summary>
internal sealed class PathException(string message) : Exception(message);
