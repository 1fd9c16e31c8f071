/*
 * Checks a scope's bindings without making their objects. Validate walks the bindings that the
 * container would construct, and Check plans each type, matches its arguments and looks up what
 * remains through the same Find that resolving uses. Problems are gathered as messages, so one
 * failure does not hide the next.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Engine.Injection.Reflection;

namespace CountingHouse.Engine.Injection;

/// <summary>Finds what would fail later, in bindings and factories that nothing has used yet.</summary>
public static class BindingValidator
{
    /// <summary>One line for each missing or ambiguous dependency of the scope's own bindings. Creates nothing.</summary>
    [RequiresUnreferencedCode("A factory's product is found by reflection, and may have lost its constructors.")]
    public static IReadOnlyList<string> Validate(this Container scope)
    {
        List<string> problems = [];
        foreach (
            var binding in scope.Table.All.Where(binding =>
                binding.IsConstructed && !binding.Type.IsGenericTypeDefinition
            )
        )
        {
            Check(scope, binding.Constructed!, binding.Arguments, problems);
            // The last type of the signature is the product, the one before it is skipped, and the
            // rest stand in as typed null arguments: of four types, the first two become
            // arguments.
            if (CustomFactory.SignatureOf(binding.Type) is [.. var parameters, _, var product])
                Check(scope, product, [.. parameters.Select(type => new Argument(type, null))], problems);
        }
        return problems;
    }

    [RequiresUnreferencedCode("Plans the given type, which may have lost its members.")]
    private static void Check(Container scope, Type type, Argument[] arguments, List<string> problems)
    {
        var plan = InjectionPlan.For(type);
        var given = new bool[plan.Dependencies.Length];
        if (plan.Assign(arguments, 0, new object?[given.Length], given) is { } unwanted)
            problems.Add(scope.Unwanted(type, unwanted).Message);

        using var link = scope.Chain.Enter(type);
        foreach (var dependency in plan.Dependencies.Where((_, index) => !given[index]))
        {
            // A lazy dependency is checked by its inner type now, though resolving would put that
            // off until first use.
            var contract = dependency.LazyOf ?? dependency.Type;
            try
            {
                // Finding nothing is acceptable for an optional dependency, which has a fallback,
                // and for a list, which may be empty.
                if (
                    scope.Find(contract, dependency.Id, type) is null
                    && dependency is { IsOptional: false, ListOf: null }
                )
                    problems.Add(scope.Missing(contract, dependency.Id).Message);
            }
            catch (InjectionException ambiguity)
            {
                problems.Add(ambiguity.Message);
            }
        }
    }
}
