/*
 * Hands the same resource registry to each template group in turn, so one call to Register makes
 * the templates of these groups available by resource path.
 */
using Quillo.Engine;

namespace Quillo.Content.Templates;

/// <summary>The templates by resource path, one group per subsystem.</summary>
internal static class TemplateCatalog
{
    public static void Register(ResourceRegistry resources)
    {
        StateTemplates.Register(resources);
        SoundTemplates.Register(resources);
        AdTemplates.Register(resources);
        WorldTemplates.Register(resources);
        WorldTemplates2.Register(resources);
        FlowTemplates.Register(resources);
        PlayerTemplates.Register(resources);
    }
}
