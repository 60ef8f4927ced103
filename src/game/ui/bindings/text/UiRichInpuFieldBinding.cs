namespace UiData;

/// <summary>Puts a value into the input field of its object.</summary>
public sealed class UiRichInpuFieldBinding : UITextBinding
{
    protected override Type? Receiver => typeof(InputField);

    protected override void Write(string text) => Get<InputField>()?.Text = text;
}
