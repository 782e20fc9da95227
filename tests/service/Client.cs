/*
 * Gives the tests typed access to the catalogue and its songs, with the service itself as the
 * message handler of the HttpClient. Catalogue leads to Songs through each playlist's link, and
 * every call sends a new request. Disposing the client disposes the service too.
 */
using System.Text.Json;

namespace Tunora.Service.Tests;

/// <summary>Sees the service as the game does: through HTTP and JSON alone.</summary>
sealed class Client(CatalogueService service) : HttpClient(service)
{
    public static readonly Uri CatalogueAddress = new(CatalogueService.BaseAddress, "tunora3-catalog/v1/latest/catalog.tqx.json");

    /// <summary>
    /// A key missing from the JSON throws instead of leaving a default value. Names match by case,
    /// so the records' parameters must be spelt like the keys.
    /// </summary>
    static readonly JsonSerializerOptions ExactKeys = new() { RespectRequiredConstructorParameters = true };

    public sealed record Playlist(
        string categoryId, string playlistId, string displayName, bool artist, string fieldOnly, Uri artwork, Uri songsLink);

    public sealed record Song(string songId, string title, string artist, string displayedTitle, string displayedArtist, Uri sample_mp320);

    public Playlist[] Catalogue() => Read<Playlist>(CatalogueAddress);

    public Song[] Songs(Playlist playlist) => Read<Song>(playlist.songsLink);

    /// <summary>
    /// Searches the first playlist only, and throws unless exactly one song shows that title.
    /// </summary>
    public Song SongTitled(string title) => Songs(Catalogue()[0]).Single(song => song.displayedTitle == title);

    public byte[] Fetch(Uri address)
    {
        using var response = Send(new HttpRequestMessage(HttpMethod.Get, address)).EnsureSuccessStatusCode();
        using var body = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(body);
        return body.ToArray();
    }

    T[] Read<T>(Uri address) => JsonSerializer.Deserialize<T[]>(Fetch(address), ExactKeys) ?? [];
}
