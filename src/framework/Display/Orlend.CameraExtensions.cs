using Shared = Corvex.Extensions.CameraExtensions;

namespace Orlend.Extensions;

/// <inheritdoc cref="Shared"/>
public static class CameraExtensions
{
    extension(Camera camera)
    {
        public void LayerCullingShow(int layerMask) => Shared.LayerCullingShow(camera, layerMask);

        public void LayerCullingShow(string layer) => Shared.LayerCullingShow(camera, layer);

        public void LayerCullingHide(int layerMask) => Shared.LayerCullingHide(camera, layerMask);

        public void LayerCullingHide(string layer) => Shared.LayerCullingHide(camera, layer);

        public bool LayerCullingIncludes(int layerMask) => Shared.LayerCullingIncludes(camera, layerMask);

        public bool LayerCullingIncludes(string layer) => Shared.LayerCullingIncludes(camera, layer);

        public void LayerCullingToggle(int layerMask) => Shared.LayerCullingToggle(camera, layerMask);

        public void LayerCullingToggle(string layer) => Shared.LayerCullingToggle(camera, layer);

        public void LayerCullingToggle(int layerMask, bool isOn) => Shared.LayerCullingToggle(camera, layerMask, isOn);

        public void LayerCullingToggle(string layer, bool isOn) => Shared.LayerCullingToggle(camera, layer, isOn);
    }
}
