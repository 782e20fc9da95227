/// <summary>A role that shows locked avatars.</summary>
public interface ISilhouetteSource
{
    /// <summary>The flat colour that a locked avatar is drawn in; null to leave it its own.</summary>
    Color? matSilhouette { get; }
}
