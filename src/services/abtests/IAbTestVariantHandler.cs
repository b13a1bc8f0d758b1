/*
 * Declares the asynchronous yes-or-no check that an ABTestConfig carries.
 */
namespace Pizza.Runtime.ABTest;

public interface IAbTestVariantHandler
{
    Task<bool> CanGet();
}
