using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Ads;

/// <summary>A marker kept on ad pictures; it has no behaviour of its own.</summary>
public sealed class ImageDownloadHelper : Component
{
}
