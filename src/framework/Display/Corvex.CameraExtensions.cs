namespace Corvex.Extensions;

/// <summary>Which layers a camera draws, by mask or by a layer's name. A name that is no layer stands for none.</summary>
public static class CameraExtensions
{
    public static Color SetAlpha(this Color color, float alpha) => color with { A = alpha };

    extension(Camera camera)
    {
        public void LayerCullingShow(int layerMask) => camera.CullingMask |= layerMask;

        public void LayerCullingShow(string layer) => camera.LayerCullingShow(MaskOf(layer));

        public void LayerCullingHide(int layerMask) => camera.CullingMask &= ~layerMask;

        public void LayerCullingHide(string layer) => camera.LayerCullingHide(MaskOf(layer));

        /// <summary>The layers in common are read as a signed number, so with layer 31 among them this is false.</summary>
        public bool LayerCullingIncludes(int layerMask) => (camera.CullingMask & layerMask) > 0;

        public bool LayerCullingIncludes(string layer) => camera.LayerCullingIncludes(MaskOf(layer));

        public void LayerCullingToggle(int layerMask) => camera.CullingMask ^= layerMask;

        public void LayerCullingToggle(string layer) => camera.LayerCullingToggle(MaskOf(layer));

        public void LayerCullingToggle(int layerMask, bool isOn)
        {
            if (camera.LayerCullingIncludes(layerMask) == isOn) return;
            if (isOn) camera.LayerCullingShow(layerMask);
            else camera.LayerCullingHide(layerMask);
        }

        public void LayerCullingToggle(string layer, bool isOn) => camera.LayerCullingToggle(MaskOf(layer), isOn);
    }

    static int MaskOf(string layer) => Layers.IndexOf(layer) is >= 0 and var index ? 1 << index : 0;
}
