/*
 * Keeps the player's server data in memory and exposes its id.
 */
using Services.Api;

namespace Data.DataProxy.User;

public sealed class UserDataProxy : StateOwner, IUserDataProxy
{
    private UserData? _userData;

    public int UserId => _userData?.id ?? 0;

    public void SetUserData(UserData userData) => _userData = userData;
}
