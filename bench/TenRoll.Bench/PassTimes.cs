/*
 * Copies the per-pass figures out of a frame profile on construction, so that Write can put them
 * out later without the profile. The constructor makes one row for each FramePass value, and Write
 * turns the rows into four sibling JSON objects keyed by the pass's lower-case name. Write starts
 * with a property name, so the writer must already be inside an open object.
 */
using System.Text.Json;
using TenRoll.Desktop.Rendering;

namespace TenRoll.Bench;

/// <summary>A window's frame pass by pass: milliseconds, triangles and draws per frame of each pass.</summary>
public sealed class PassTimes
{
    private readonly (string Name, double Ms, double Triangles, double Draws, double Submit)[] _passes;

    internal PassTimes(FrameProfile profile)
    {
        // Count gives the length, which holds only while the passes are numbered from 0 without
        // gaps and Count comes after them.
        _passes = new (string, double, double, double, double)[(int)FramePass.Count];
        for (var i = 0; i < _passes.Length; i++)
        {
            var pass = (FramePass)i;
            _passes[i] = (pass.ToString().ToLowerInvariant(), profile.Milliseconds(pass), profile.Triangles(pass), profile.DrawCalls(pass), profile.SubmitMilliseconds(pass));
        }
    }

    public void Write(Utf8JsonWriter w)
    {
        w.WriteStartObject("passMs");
        foreach (var p in _passes) w.WriteNumber(p.Name, Math.Round(p.Ms, 2));
        w.WriteEndObject();
        w.WriteStartObject("submitMs");
        foreach (var p in _passes) w.WriteNumber(p.Name, Math.Round(p.Submit, 2));
        w.WriteEndObject();
        w.WriteStartObject("triangles");
        // A pass without triangles is left out, so a reader must take a missing key as zero; the
        // two time objects above list every pass.
        foreach (var p in _passes) if (p.Triangles > 0) w.WriteNumber(p.Name, Math.Round(p.Triangles));
        w.WriteEndObject();
        w.WriteStartObject("draws");
        foreach (var p in _passes) if (p.Draws > 0) w.WriteNumber(p.Name, Math.Round(p.Draws, 1));
        w.WriteEndObject();
    }
}
