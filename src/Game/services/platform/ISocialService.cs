/*
 * Declares the social service, whose single call BootstrapState makes during boot.
 */
namespace Services;

public interface ISocialService
{
    void Initialize();
}
