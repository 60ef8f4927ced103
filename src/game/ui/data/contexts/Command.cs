namespace UiData;

/// <summary>What a widget makes its view model do.</summary>
public delegate void Command();
