# Biscuits breaking apart: a few quick, dry crunches.
parts=()
for t in 0 0.07 0.16 0.22 0.34; do
  n=${#parts[@]}
  noise c$n 0.05 white bandpass $((1800 + n * 400)) 1.2q fade l 0 0.05 0.045
  at d$n.wav c$n.wav "$t"
  parts+=(d$n.wav)
done
mix crack.wav "${parts[@]}"
effect crack.wav
