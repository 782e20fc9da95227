/*
 * Tells LaunchOptions which page size applies; HeadUnit is the zero value, so options without a
 * role mean it.
 */
namespace Tunora.Platform;

public enum Role
{
    HeadUnit,
    Phone,
}
