/*
 * Pairs a key with a whole weight from 0 to 255.
 */
namespace Corvex;

public sealed record KeyWeight(string Key, byte Weight);
