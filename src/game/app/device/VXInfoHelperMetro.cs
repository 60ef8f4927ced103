namespace VX.Analytics.Client;

/// <summary>The device facts of a platform that this build does not serve: there are none to give.</summary>
public sealed class VXInfoHelperMetro;
