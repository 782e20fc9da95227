/*
 * The audio format a caller expects; PlayStream quotes it when decoding fails, without passing it
 * to the decoder.
 */
namespace Corvex;

public enum AudioEncoding
{
    Mpeg,
    Wav,
}
