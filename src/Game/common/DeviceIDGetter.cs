/*
 * Passes the platform's unique device identifier straight to the callback, before returning.
 */
using Services;

namespace Common;

public static class DeviceIDGetter
{
    public static void GetID(Action<string> callback) => callback(Platform.Current.Device.UniqueIdentifier);
}
