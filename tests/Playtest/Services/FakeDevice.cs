/*
 * Stands in for the device, haptics, link opening and social service at once, with settable
 * answers and lists of the haptics and links it was given.
 */
using Services;

namespace Playtesting;

public sealed class FakeDevice : IDevice, IHaptics, IUrlOpener, ISocialService
{
    public const int HapticMilliseconds = 80;

    public RuntimePlatform Platform { get; set; } = RuntimePlatform.Android;
    public string UniqueIdentifier { get; set; } = "test-device";
    public bool IsNetworkReachable { get; set; } = true;
    public bool IsSocialInitialized { get; private set; }
    public List<HapticType> Haptics { get; } = [];
    public List<string> OpenedLinks { get; } = [];

    void IHaptics.Play(HapticType type) => Haptics.Add(type);

    /// <summary>
    /// None has no duration; every other type reports the same 80 ms.
    /// </summary>
    int? IHaptics.DurationMilliseconds(HapticType type) => type == HapticType.None ? null : HapticMilliseconds;

    void IUrlOpener.Open(Uri address) => OpenedLinks.Add(address.OriginalString);

    void ISocialService.Initialize() => IsSocialInitialized = true;
}
