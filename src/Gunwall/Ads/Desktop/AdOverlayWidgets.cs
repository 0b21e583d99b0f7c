using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Ads.Desktop;

/// <summary>The overlay's parts, made by its builder: the covering screen, the two ad panels and what changes on them.</summary>
public sealed record AdOverlayWidgets(
    SceneObject Screen,
    SceneObject HouseAd,
    SceneObject HouseClose,
    SceneObject Video,
    Label Countdown,
    ProgressBar VideoProgress,
    Button VideoClose);
