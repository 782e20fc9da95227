/*
 * Offers the base routine under a second namespace, adding no behaviour.
 */
using System.Collections;

namespace Orlend.Extensions;

/// <inheritdoc/>
public sealed class Routine<T> : Corvex.Extensions.Routine<T>
{
    internal Routine(Component host, IEnumerator routine) : base(host, routine) { }
}
