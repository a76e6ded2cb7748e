/*
 * On start, asks the device for its position, sends that to a geocoding service and stores the
 * country's short name in the preferences. The work runs as a routine that gives up quietly at
 * whichever step fails, leaving any stored country alone. CountryIn does the parsing apart from
 * this, with no device or network.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Zimbrel.Platform;

namespace Zimbrel;

/// <summary>Finds the player's country from the device's position, once. Any failure ends it silently.</summary>
public sealed class CountryChecker : Component
{
    private const int MaximumWaitSeconds = 20;

    /// <summary>The country's short name in a geocoding answer; null when there is none, or the answer is not plain XML.</summary>
    public static string? CountryIn(string answer)
    {
        try
        {
            // A document type declaration makes the reader throw an XmlException, which the catch
            // below turns into null, so no entities are expanded.
            using var reader = XmlReader.Create(new StringReader(answer), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
            var document = XDocument.Load(reader);
            // Only the first result is searched, and only if the status is exactly OK.
            return document.Descendants("status").FirstOrDefault()?.Value != "OK" ? null : document.Descendants("result").Take(1)
                .Elements("address_component")
                .FirstOrDefault(static part => part.Elements("type").Any(static type => type.Value == "country"))
                ?.Element("short_name")?.Value;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    public void getGeographicalCoordinates()
    {
        if (Sdk.Location.IsEnabledByUser && AppSettings.Current.GeocodingHost != "")
        {
            StartRoutine(IE_LookUp());
        }
    }

    protected override void OnStart() => getGeographicalCoordinates();

    private static Routine IE_LookUp()
    {
        var location = Sdk.Location;
        location.Start();
        // Polls once a second and stops after 20 tries, even if the device is still initializing.
        for (var waited = 0; location.Status == LocationStatus.Initializing && waited < MaximumWaitSeconds; waited++)
        {
            yield return Wait.Seconds(1);
        }

        // Both are read before Stop, while the service is still running.
        var (found, (latitude, longitude)) = (location.Status == LocationStatus.Running, location.LastPosition);
        location.Stop();
        if (!found)
        {
            yield break;
        }

        // The invariant culture keeps the decimal point: 48.5 and 2.25 give "48.5,2.25", where
        // some cultures would write commas inside the numbers too.
        using var request = new WebRequest("GET", BackendRequest.WithQuery(
            AppSettings.Current.GeocodingHost.TrimEnd('/') + "/maps/api/geocode/xml",
            ("latlng", string.Create(CultureInfo.InvariantCulture, $"{latitude},{longitude}")),
            ("sensor", "true")));
        yield return Wait.For(request.Send());
        if (request.Succeeded && CountryIn(request.Text) is { Length: > 0 } country)
        {
            PlayerPrefsHolder.Set(PlayerPrefsHolder.Country, country);
        }
    }
}
