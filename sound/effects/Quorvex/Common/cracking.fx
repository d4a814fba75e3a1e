# Biscuits breaking apart: a quick run of dry crunches over a crumbly rustle.
parts=()
for t in 0 0.05 0.11 0.15 0.22 0.27 0.35 0.42; do
  n=${#parts[@]}
  noise c$n 0.06 white bandpass $((1500 + (n % 4) * 500)) 1q fade l 0.002 0.06 0.05 gain $((-(n % 3) * 3))
  at d$n.wav c$n.wav "$t"
  parts+=(d$n.wav)
done
noise crumble 0.55 brown bandpass 1200 0.7q tremolo 31 90 fade h 0.02 0.55 0.3 gain -3
mix crack.wav crumble.wav "${parts[@]}"
effect crack.wav
