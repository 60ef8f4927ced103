namespace Tavrel;

public sealed partial class CityView
{
    /// <summary>One material of the city that changes its picture and values for the festive look.</summary>
    public sealed class AlternateViewInfo
    {
        [Authored(Required = true)]
        private Renderer _meshRenderer = null!;

        [Authored]
        private int _targetMaterialIndex;

        [Authored]
        private string _textureProperty = "_MainTex";

        [Authored]
        private Texture? _basicTexture;

        [Authored]
        private Texture? _replacementTexture;

        [Authored]
        private List<MaterialFloatPropertyInfo> _floatProperties = [];

        /// <summary>Changes the shared material, so every copy of the city takes the look.</summary>
        public void Apply(bool alternate)
        {
            var material = _meshRenderer.Materials.ElementAtOrDefault(_targetMaterialIndex);
            if (material == null)
                return;

            material.Set(_textureProperty, alternate ? _replacementTexture : _basicTexture);
            foreach (var property in _floatProperties)
                material.Set(
                    property.PropertyName,
                    alternate ? property.ReplacementPropertyValue : property.BasePropertyValue
                );
        }
    }
}
