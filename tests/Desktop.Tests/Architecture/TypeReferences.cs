/*
 * Finds which types of an assembly use which others by walking its metadata and IL, and ties each
 * use to a source file through the portable PDB. Read opens both files and runs a Reader, whose
 * ReadAll visits the type definitions and asks UsesOf for the types each one touches. Whatever
 * form a use takes, it ends in Entity, which adds type definitions to the shared sink; signatures
 * get there through the Collector, which calls back into the Reader. The sink is cleared before
 * each round of gathering, so a round must be handed out before the next begins.
 */
using System.Collections.Immutable;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Desktop.Tests.Architecture;

/// <summary>One use of a type of the assembly by another of its types, where the user's code lies.</summary>
public sealed record TypeReference(string File, string FromNamespace, string FromType, string ToNamespace, string ToType);

/// <summary>
/// Reads from a compiled assembly every use one of its types makes of another: base types, interfaces, constraints,
/// fields, signatures, attributes, locals and each token in the method bodies. Nested and compiler-made types count
/// as their outermost type; the portable PDB beside the assembly names the source file.
/// </summary>
public static class TypeReferences
{
    private static readonly Guid TypeDefinitionDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");
    /// <summary>
    /// Maps an opcode to the kind of operand after it, by reflection over the fields of OpCodes.
    /// The key is a signed short, so two-byte opcodes have negative keys: ceq, FE 01, is -511. Body
    /// has to build its codes the same way.
    /// </summary>
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields()
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value, o => o.OperandType);

    /// <summary>Every use among the types of the assembly whose namespaces start with <paramref name="root"/>.</summary>
    public static IReadOnlyList<TypeReference> Read(string assemblyPath, string root)
    {
        using var stream = File.OpenRead(assemblyPath);
        using var pe = new PEReader(stream);
        using var pdbStream = File.OpenRead(Path.ChangeExtension(assemblyPath, ".pdb"));
        using var pdbProvider = MetadataReaderProvider.FromPortablePdbStream(pdbStream);
        // The metadata readers point into memory held by pe and pdbProvider, so the whole walk has
        // to end before these are disposed; ReadAll returns a finished list, not a lazy sequence.
        var reader = new Reader(pe, pe.GetMetadataReader(), pdbProvider.GetMetadataReader(), root);
        return reader.ReadAll();
    }

    private sealed class Reader(PEReader pe, MetadataReader md, MetadataReader pdb, string root)
    {
        /// <summary>
        /// Types used by the type or method now being read. As a set it counts a repeated use
        /// within one round once.
        /// </summary>
        private readonly HashSet<TypeDefinitionHandle> sink = [];
        private readonly Collector collector = new();

        public List<TypeReference> ReadAll()
        {
            // Has to come before the first signature is decoded, since the collector reports back
            // through this property.
            collector.Reader = this;
            var found = new HashSet<TypeReference>();
            foreach (var handle in md.TypeDefinitions)
            {
                // Nested types are listed here in their own right, and their metadata namespace is
                // empty, so the outermost type supplies namespace and name.
                var owner = Outermost(handle);
                var ns = md.GetString(md.GetTypeDefinition(owner).Namespace);
                if (!InProject(ns))
                {
                    continue;
                }

                var typeFile = FileOf(owner);
                // UsesOf is lazy and yields straight from the sink, so nothing in this loop may
                // add to the sink; a change would break the enumeration.
                foreach (var (file, target) in UsesOf(handle, typeFile))
                {
                    var to = Outermost(target);
                    if (to == owner)
                    {
                        continue;
                    }

                    var toNs = md.GetString(md.GetTypeDefinition(to).Namespace);
                    if (InProject(toNs))
                    {
                        found.Add(new TypeReference(file, ns, Name(owner), toNs, Name(to)));
                    }
                }
            }

            return [.. found];
        }

        /// <summary>
        /// The added dot keeps a sibling out: with root Desktop, Desktop.Input passes and
        /// DesktopTools does not.
        /// </summary>
        private bool InProject(string ns) => ns == root || ns.StartsWith(root + ".", StringComparison.Ordinal);

        /// <summary>
        /// Yields first what the type's own declaration uses, under the type's file, then each
        /// method's uses under that method's file. This places uses in a partial class in the part
        /// where the method lies.
        /// </summary>
        private IEnumerable<(string File, TypeDefinitionHandle Target)> UsesOf(TypeDefinitionHandle handle, string typeFile)
        {
            var type = md.GetTypeDefinition(handle);
            sink.Clear();
            Entity(type.BaseType);
            foreach (var i in type.GetInterfaceImplementations())
            {
                Entity(md.GetInterfaceImplementation(i).Interface);
            }

            GenericParameters(type.GetGenericParameters());
            Attributes(type.GetCustomAttributes());
            foreach (var f in type.GetFields())
            {
                var field = md.GetFieldDefinition(f);
                // The decoded value is thrown away; the types arrive in the sink as the collector
                // is called.
                field.DecodeSignature(collector, null);
                Attributes(field.GetCustomAttributes());
            }

            foreach (var p in type.GetProperties())
            {
                var property = md.GetPropertyDefinition(p);
                property.DecodeSignature(collector, null);
                Attributes(property.GetCustomAttributes());
            }

            foreach (var e in type.GetEvents())
            {
                Entity(md.GetEventDefinition(e).Type);
            }

            foreach (var t in sink)
            {
                yield return (typeFile, t);
            }

            foreach (var m in type.GetMethods())
            {
                sink.Clear();
                var method = md.GetMethodDefinition(m);
                method.DecodeSignature(collector, null);
                GenericParameters(method.GetGenericParameters());
                Attributes(method.GetCustomAttributes());
                foreach (var p in method.GetParameters())
                {
                    Attributes(md.GetParameter(p).GetCustomAttributes());
                }

                // Abstract and extern methods have no body, and their address is zero.
                if (method.RelativeVirtualAddress != 0)
                {
                    Body(pe.GetMethodBody(method.RelativeVirtualAddress));
                }

                var file = MethodFile(m) ?? typeFile;
                foreach (var t in sink)
                {
                    yield return (file, t);
                }
            }
        }

        /// <summary>
        /// Steps through the IL one instruction at a time. Each operand must be skipped by its
        /// exact length, or its bytes would be read as opcodes.
        /// </summary>
        private void Body(MethodBodyBlock body)
        {
            if (!body.LocalSignature.IsNil)
            {
                var locals = md.GetStandaloneSignature(body.LocalSignature);
                _ = locals.DecodeLocalSignature(collector, null);
            }

            foreach (var region in body.ExceptionRegions)
            {
                // Finally, fault and filter regions give a nil catch type, which Entity skips.
                Entity(region.CatchType);
            }

            var il = body.GetILReader();
            while (il.RemainingBytes > 0)
            {
                short code = il.ReadByte();
                // FE opens a two-byte opcode; the second byte completes the key used in Operands.
                if (code == 0xFE)
                {
                    code = (short)(0xFE00 | il.ReadByte());
                }

                switch (Operands[code])
                {
                    case OperandType.InlineField:
                    case OperandType.InlineMethod:
                    case OperandType.InlineType:
                    case OperandType.InlineTok:
                        Entity(MetadataTokens.EntityHandle(il.ReadInt32()));
                        break;
                    case OperandType.InlineSwitch:
                        // The operand is a count and then that many four-byte offsets: with 3
                        // targets, 4 bytes are read and 12 skipped.
                        var targets = il.ReadInt32();
                        il.Offset += 4 * targets;
                        break;
                    case OperandType.InlineNone:
                        break;
                    case OperandType.ShortInlineBrTarget:
                    case OperandType.ShortInlineI:
                    case OperandType.ShortInlineVar:
                        il.Offset += 1;
                        break;
                    case OperandType.InlineVar:
                        il.Offset += 2;
                        break;
                    case OperandType.InlineI8:
                    case OperandType.InlineR:
                        il.Offset += 8;
                        break;
                    // Four-byte operands that are not followed, such as long branch targets, int
                    // and float constants and string tokens.
                    default:
                        il.Offset += 4;
                        break;
                }
            }
        }

        /// <summary>
        /// Reduces a metadata handle to type definitions of this assembly and puts them in the
        /// sink. Specifications and member references are taken apart by recursion or through the
        /// collector.
        /// </summary>
        public void Entity(EntityHandle handle)
        {
            if (handle.IsNil)
            {
                return;
            }

            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition:
                    sink.Add((TypeDefinitionHandle)handle);
                    break;
                case HandleKind.TypeSpecification:
                    // A constructed type such as a List of Foo: decoding its signature reports
                    // Foo.
                    _ = md.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(collector, null);
                    break;
                case HandleKind.MethodDefinition:
                    // A call counts as a use of the declaring type; the types in the called
                    // method's signature are not added here.
                    sink.Add(md.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType());
                    break;
                case HandleKind.FieldDefinition:
                    sink.Add(md.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType());
                    break;
                case HandleKind.MethodSpecification:
                    var spec = md.GetMethodSpecification((MethodSpecificationHandle)handle);
                    Entity(spec.Method);
                    _ = spec.DecodeSignature(collector, null);
                    break;
                case HandleKind.MemberReference:
                    var member = md.GetMemberReference((MemberReferenceHandle)handle);
                    Entity(member.Parent);
                    if (member.GetKind() == MemberReferenceKind.Method)
                    {
                        _ = member.DecodeMethodSignature(collector, null);
                    }
                    else
                    {
                        _ = member.DecodeFieldSignature(collector, null);
                    }

                    break;
                // Type references land here: they name types of other assemblies.
                default:
                    break;
            }
        }

        private void GenericParameters(GenericParameterHandleCollection parameters)
        {
            foreach (var g in parameters)
            {
                foreach (var c in md.GetGenericParameter(g).GetConstraints())
                {
                    Entity(md.GetGenericParameterConstraint(c).Type);
                }
            }
        }

        private void Attributes(CustomAttributeHandleCollection attributes)
        {
            foreach (var a in attributes)
            {
                // An attribute is recorded through its constructor's declaring type; its argument
                // values are not decoded.
                Entity(md.GetCustomAttribute(a).Constructor);
            }
        }

        /// <summary>
        /// Climbs the declaring types: an async state machine inside B inside A gives A.
        /// </summary>
        private TypeDefinitionHandle Outermost(TypeDefinitionHandle handle)
        {
            var declaring = md.GetTypeDefinition(handle).GetDeclaringType();
            return declaring.IsNil ? handle : Outermost(declaring);
        }

        private string Name(TypeDefinitionHandle handle) => md.GetString(md.GetTypeDefinition(handle).Name);

        private string? MethodFile(MethodDefinitionHandle method)
        {
            var info = pdb.GetMethodDebugInformation(method.ToDebugInformationHandle());
            if (!info.Document.IsNil)
            {
                return Document(info.Document);
            }

            // The document is nil when the method's sequence points span several files, or when it
            // has none; the file of the first point is taken, if there is one.
            foreach (var point in info.GetSequencePoints())
            {
                return Document(point.Document);
            }

            return null;
        }

        /// <summary>
        /// Tries the PDB's type record first, which can place a type without method bodies such as
        /// an enum, then the files of its methods, and last falls back to the bare type name.
        /// </summary>
        private string FileOf(TypeDefinitionHandle owner)
        {
            foreach (var c in pdb.GetCustomDebugInformation(owner))
            {
                var info = pdb.GetCustomDebugInformation(c);
                if (pdb.GetGuid(info.Kind) == TypeDefinitionDocuments)
                {
                    var blob = pdb.GetBlobReader(info.Value);
                    if (blob.RemainingBytes > 0)
                    {
                        return Document(MetadataTokens.DocumentHandle(blob.ReadCompressedInteger()));
                    }
                }
            }

            // The ordinal order makes the pick the same on each run: A.Part.cs comes before A.cs.
            var files = new SortedSet<string>(StringComparer.Ordinal);
            Collect(owner, files);
            return files.FirstOrDefault() ?? md.GetString(md.GetTypeDefinition(owner).Name);
        }

        private void Collect(TypeDefinitionHandle type, SortedSet<string> files)
        {
            var definition = md.GetTypeDefinition(type);
            foreach (var m in definition.GetMethods())
            {
                if (MethodFile(m) is { } file)
                {
                    files.Add(file);
                }
            }

            foreach (var nested in definition.GetNestedTypes())
            {
                Collect(nested, files);
            }
        }

        private string Document(DocumentHandle handle)
        {
            var path = pdb.GetString(pdb.GetDocument(handle).Name).Replace('\\', '/');
            var at = path.LastIndexOf("/src/", StringComparison.Ordinal);
            return at < 0 ? path : path[(at + 1)..];
        }
    }

    /// <summary>Walks a signature and hands each type of the assembly it names to the reader.</summary>
    private sealed class Collector : ISignatureTypeProvider<bool, object?>
    {
        public Reader Reader { get; set; } = null!;

        /// <summary>
        /// The bool results carry nothing; the interface needs some result type, and the work is
        /// the call into the Reader.
        /// </summary>
        public bool GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind)
        {
            Reader.Entity(handle);
            return true;
        }

        public bool GetTypeFromSpecification(MetadataReader reader, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind)
        {
            Reader.Entity(handle);
            return true;
        }

        /// <summary>
        /// Nothing to report for types of other assemblies, nor for the shapes below: the decoder
        /// visits element types and type arguments before it combines them, so for an array of Foo,
        /// GetTypeFromDefinition has already run.
        /// </summary>
        public bool GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => true;
        public bool GetArrayType(bool elementType, ArrayShape shape) => true;
        public bool GetByReferenceType(bool elementType) => true;
        public bool GetFunctionPointerType(MethodSignature<bool> signature) => true;
        public bool GetGenericInstantiation(bool genericType, ImmutableArray<bool> typeArguments) => true;
        public bool GetGenericMethodParameter(object? genericContext, int index) => true;
        public bool GetGenericTypeParameter(object? genericContext, int index) => true;
        public bool GetModifiedType(bool modifier, bool unmodifiedType, bool isRequired) => true;
        public bool GetPinnedType(bool elementType) => true;
        public bool GetPointerType(bool elementType) => true;
        public bool GetPrimitiveType(PrimitiveTypeCode typeCode) => true;
        public bool GetSZArrayType(bool elementType) => true;
    }
}
