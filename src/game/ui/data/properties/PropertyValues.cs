namespace UiData;

/// <summary>Reads and writes whichever text or number property a path has led to, if it led to one.</summary>
public static class PropertyValues
{
    extension(Property? property)
    {
        /// <summary>The value as it is, for a format to convert; an empty text when there is none.</summary>
        public object? GetTextValue() =>
            property switch
            {
                Property<string> text => text.GetValue(),
                Property<float> number => number.GetValue(),
                Property<int> number => number.GetValue(),
                _ => "",
            };

        /// <summary>A number stays as it is when the text is not one.</summary>
        public void SetTextValue(string value)
        {
            switch (property)
            {
                case Property<string> text:
                    text.SetValue(value);
                    break;
                case Property<float> number when float.TryParse(value, out var parsed):
                    number.SetValue(parsed);
                    break;
                case Property<int> number when int.TryParse(value, out var parsed):
                    number.SetValue(parsed);
                    break;
            }
        }

        public double GetNumericValue() =>
            property switch
            {
                Property<double> number => number.GetValue(),
                Property<float> number => number.GetValue(),
                Property<int> number => number.GetValue(),
                _ => 0,
            };

        /// <summary>A whole number drops the fraction.</summary>
        public void SetNumericValue(double value)
        {
            (property as Property<double>)?.SetValue(value);
            (property as Property<float>)?.SetValue((float)value);
            (property as Property<int>)?.SetValue((int)value);
        }
    }
}
